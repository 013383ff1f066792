namespace Redoubt.Scenes;

/// <summary>Builds a radar: a turning dish whose pings run out to the edge of its reach.</summary>
internal static class RadarTemplate
{
    /// <summary>The pings, and the ring they put round each gun, share this colour.</summary>
    public static Color SignalColor => Color.Hex(0x8dffd0);

    public static void Build(SceneObject root)
    {
        var head = TurretBody.AddFrame(root, "radar");
        TurretBody.PerLevel(head, (drawn, level) =>
            drawn.Add(new SpriteView { Sprite = TurretBody.ArtOf("radar", "head", level) }));
        head.Add(new Spin(110));

        var upgrade = TurretBody.AddCell(root, new RadarUpgrade { isThisRadarHasMultipleBase = true }).upgrade;
        root.Add(new Radar());
        var ping = root.Decal("Ping", "effects/range", SignalColor, 2).On(Layers.Marks);
        ping.Owner.Add(new RadarPing(upgrade, ping));
    }
}
