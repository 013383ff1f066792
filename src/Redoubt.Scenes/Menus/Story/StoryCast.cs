/*
 * Registers a portrait template for each character under the name by which it is looked up, so
 * Register must run before a story asks for one.
 */
namespace Redoubt.Scenes;

/// <summary>The characters that a story may name, each a portrait with a name plate.</summary>
public static class StoryCast
{
    private static (string Name, string NameKey, RibbonStyle Side)[] Cast =>
    [
        ("commander", "CAST_COMMANDER", RibbonStyle.Teal), ("sergeant", "CAST_SERGEANT", RibbonStyle.Teal),
        ("engineer", "CAST_ENGINEER", RibbonStyle.Teal), ("scout", "CAST_SCOUT", RibbonStyle.Teal),
        ("marshal", "CAST_MARSHAL", RibbonStyle.Rust), ("baroness", "CAST_BARONESS", RibbonStyle.Rust),
    ];

    public static void Register()
    {
        foreach (var (name, nameKey, side) in Cast)
        {
            // The loop variables are captured per character, so each factory keeps its own name,
            // key and ribbon.
            Resources.Register(name, () => new Template(name, root =>
            {
                root.Picture("Portrait", $"portraits/{name}").Stretched();
                var plate = root.Ribbon(null, side).CenteredAt(Anchor.Bottom, 0, 66).Sized(580, 96);
                plate.Caption.Size = 38;
                plate.Caption.Owner.Box.Margins = new Insets(66, 0);
                plate.Caption.SetLocalised(() => TextLocalizer.GetStringFromStoryTable(nameKey));
                // A mirrored figure would show its name backwards; this flips the plate back when
                // its parent's horizontal scale is negative.
                plate.Owner.Add(new Unmirrored());
            }));
        }
    }
}
