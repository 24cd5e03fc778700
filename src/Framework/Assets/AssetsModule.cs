namespace Ostrel.Assets;

/// <summary>Marks the assets module, from when services were called modules. Nothing implements it.</summary>
public interface AssetsModule;
