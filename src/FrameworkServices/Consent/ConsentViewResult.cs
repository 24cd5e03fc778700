namespace Ostrel.Privacy;

/// <summary>The decided states, or an error and no states.</summary>
public readonly record struct ConsentViewResult(IReadOnlyList<ConsentState> ConsentsStates)
{
    public ConsentViewResult(string error) : this([]) => Error = error;

    public string? Error { get; }

    public bool Failed => !string.IsNullOrEmpty(Error);
}
