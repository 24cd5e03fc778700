namespace Hangtime.Game;

/// <summary>A string of lights that chase one after another, with a pause before each round starts again at the first.</summary>
public sealed class LightsAnim : Component
{
    /// <summary>Seconds each light stays on.</summary>
    public float interval = 0.2f;

    /// <summary>Seconds of darkness before the first light of each round.</summary>
    public float delay = 0.3f;

    public List<SceneObject> lights = [];

    protected override void OnStart()
    {
        if (lights.Count > 0)
            StartRoutine(Chase());
    }

    private IEnumerator<Wait> Chase()
    {
        foreach (SceneObject light in lights)
            light.Active = false;
        for (int index = 0; ; index++)
        {
            if (index % lights.Count == 0)
                yield return Wait.Seconds(delay);
            SceneObject light = lights[index % lights.Count];
            light.Active = true;
            yield return Wait.Seconds(interval);
            light.Active = false;
        }
    }
}
