namespace Hangtime.Content;

/// <summary>One vehicle of a roster. The template stands on the ground at the origin, facing +Z.</summary>
public sealed record VehicleDefinition(string Name, NewCarCounterManager.CarSettings Settings, Func<SceneObject> Template)
{
    /// <summary>The picture in the vehicle list, which is also <see cref="NewCarCounterManager.CarSettings.sprite"/>.</summary>
    public RenderTexture? Portrait { get; init; }

    /// <summary>The template's looks alone, standing as the template does, to be photographed.</summary>
    public Func<SceneObject>? Showpiece { get; init; }

    /// <summary>Makes this a prize: says how it is won and what it gives, such as a social page and more coins.</summary>
    public VehicleDefinition Won(Action<NewCarCounterManager.CarSettings> how)
    {
        how(Settings);
        return this;
    }
}
