namespace Ostrel;

/// <summary>Something that shows one value, for code that does not care what it is.</summary>
public interface IContentContainer<T>
{
    T Content { get; set; }
}
