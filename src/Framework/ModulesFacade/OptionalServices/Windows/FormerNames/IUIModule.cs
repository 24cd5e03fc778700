namespace Ostrel.UI;

/// <summary>The kind's name from when services were called modules. The registry reads it as any other interface.</summary>
public interface IUIModule : IUIService;
