namespace Ostrel.UI.Internal;

/// <summary>What game code tells a label. Parameters fill {0}, {1} and so on, and keep their values until overwritten.</summary>
public interface ILabel
{
    void SetText(string? localizedStringKey, params ReadOnlySpan<string> parameters);

    void SetTextDirectly(string? text, params ReadOnlySpan<string> parameters);

    void SetParameter(int index, string val);

    void SetParameters(params ReadOnlySpan<string> newParameters);
}
