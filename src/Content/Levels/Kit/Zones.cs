namespace Hangtime.Content;

/// <summary>Unseen boxes. They keep out of the way of rays, so nothing is ever stood on top of one.</summary>
internal static class Zones
{
    /// <summary>Higher than anything flies.</summary>
    public const float Ceiling = 2000;

    extension(SceneObject parent)
    {
        /// <summary>A trigger of its own for <paramref name="rule"/>, filling the box between two corners.</summary>
        public SceneObject AddZone(Component rule, Vector3 min, Vector3 max, Vector3 origin = default)
        {
            SceneObject zone = parent.AddBox(rule.GetType().Name, min, max, origin, isTrigger: true);
            zone.Add(rule);
            return zone;
        }

        public void AddWall(Vector3 min, Vector3 max) => parent.AddBox("Wall", min, max, default, isTrigger: false);

        private SceneObject AddBox(string name, Vector3 min, Vector3 max, Vector3 origin, bool isTrigger)
        {
            SceneObject box = parent.AddChild(name, origin);
            box.Layer = Layers.IgnoreRays;
            box.Add(new BoxCollider { Center = (min + max) / 2, Size = max - min, IsTrigger = isTrigger });
            return box;
        }
    }
}
