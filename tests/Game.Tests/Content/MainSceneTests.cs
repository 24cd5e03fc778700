/*
 * Builds the main scene of each shipped edition twice, before and after the edition is set, and
 * compares the two. Describe turns a scene into lines of text, depth first, so that two separate
 * object trees can be compared line by line. Only what it writes down is compared: names, active
 * states, shown text and public fields of plain types.
 */
using System.Globalization;
using System.Reflection;
using Hangtime.Content;

namespace Hangtime.Game.Tests.Content;

public sealed class MainSceneTests
{
    /// <summary>
    /// The first main scene is built before the edition is published, which happens only as it wakes: whatever its
    /// builders make of the edition would hold for the first run alone.
    /// </summary>
    [Theory]
    [MemberData(nameof(ShippedCases.All), MemberType = typeof(ShippedCases))]
    public void TheFirstMainSceneIsBuiltAsIfTheEditionWereAlreadyKnown(int edition) => Fresh.Run(() =>
    {
        using var test = new TestWorld();
        EditionDefinition definition = ShippedEditions.All[edition];
        // If the edition were already set, both builds would see the same value and the test would
        // prove nothing.
        Assert.Equal(MultiProjectTypeEnum.Unknown, MultiProjectTypeConfig.multiProjectType);
        // Has to stay ahead of the assignment below, as this build stands for the first launch.
        List<string> beforeItIsSet = Describe(MainScene.Build(definition));
        MultiProjectTypeConfig.multiProjectType = definition.Id;
        List<string> once = Describe(MainScene.Build(definition));

        // Checked first because Zip stops at the end of the shorter list and would pass over extra
        // lines.
        Assert.Equal(once.Count, beforeItIsSet.Count);
        // Comparing with an empty list makes a failure print up to five differing pairs, the later
        // build first.
        Assert.Equal([], once.Zip(beforeItIsSet).Where(pair => pair.First != pair.Second).Take(5).Select(pair => $"{pair.First} / {pair.Second}"));
    });

    /// <summary>Every object's name and state, and its components' plain fields, in order.</summary>
    private static List<string> Describe(IEnumerable<SceneObject> roots)
    {
        List<string> lines = [];
        foreach (SceneObject root in roots)
            Describe(root, root.Name, lines);
        return lines;
    }

    /// <summary>
    /// Writes the object, then its components, then its children. Siblings of the same name share a
    /// path, so it is the order that tells them apart.
    /// </summary>
    private static void Describe(SceneObject node, string path, List<string> lines)
    {
        lines.Add($"{path} active={node.Active}");
        foreach (Component component in node.Components)
        {
            Type type = component.GetType();
            // Takes in inherited public fields as well, but no properties or private state.
            IEnumerable<string> fields = type.GetFields(BindingFlags.Instance | BindingFlags.Public)
                .Where(field => IsPlain(field.FieldType))
                .Select(field => $"{field.Name}={Show(field.GetValue(component))}");
            string text = component is Text shown ? $" text={shown.Value}" : "";
            lines.Add($"{path}/{type.Name}{text} {string.Join(' ', fields)}");
        }

        for (int i = 0; i < node.Transform.ChildCount; i++)
        {
            SceneObject child = node.Transform.Child(i).Owner;
            Describe(child, $"{path}/{child.Name}", lines);
        }
    }

    /// <summary>
    /// Other types are left out, since many would print only their type name and say nothing about
    /// a difference. Strings and vectors are listed because IsPrimitive does not cover them.
    /// </summary>
    private static bool IsPlain(Type type) =>
        type.IsPrimitive || type.IsEnum || type == typeof(string) || type == typeof(Vector2) || type == typeof(Vector3);

    /// <summary>
    /// The invariant culture writes 0.5 as "0.5" whatever the machine's settings.
    /// </summary>
    private static string Show(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "null";
}
