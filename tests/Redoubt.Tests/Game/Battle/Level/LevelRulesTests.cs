/*
 * Breaks one rule of a valid level at a time and checks that building the scene fails with the
 * file, the line and the reason. The broken text replaces the level's content in the driver, so
 * the normal loading path is what refuses it.
 */
namespace Redoubt.Tests;

public sealed class LevelRulesTests
{
    [Theory]
    [InlineData("PathIndex: 10", "PathIndex: 30", 12, "wave 1 names path 30, which the level does not have")]
    [InlineData("PathIndex: 10", "PathIndex: 20", 12, "along the air path 20")]
    [InlineData("{Turret: MG, Upgrade: 3, Count: 0}, ", "", 10, "5 different turrets")]
    [InlineData("Turret: MG", "Turret: Laser", 10, "'Laser'")]
    [InlineData(", {Powerup: Mine, Token: 10}", "", 11, "2 power-ups")]
    [InlineData("E########B,", "E####.###B,", 8, "path 10 leaves the road at [5, 3]")]
    [InlineData("E########B,", "E########B", 7, "as wide as the first")]
    [InlineData(".t.r", ".t.x", 7, "'x' is not a map character")]
    [InlineData(".t.r", ".t.#", 7, "no path uses the road in column 4")]
    [InlineData("10, Points: [[0, 3], [9, 3]]", "10, Points: [[0, 3], [8, 3]]", 8, "must end at the base")]
    [InlineData("10, Points: [[0, 3], [9, 3]]", "10, Points: [[0, 3], [4, 1], [9, 3]]", 8, "neither horizontal nor vertical")]
    [InlineData("Id: 20", "Id: 10", 8, "listed twice")]
    [InlineData(
        "Carriers: []", "Carriers: [{WaveIndex: 0, AttackIndex: 1, From: [0, 0], Exit: [1, 1]}]", 9, "attack does not exist")]
    public void A_broken_level_is_refused_with_file_line_and_reason(string sound, string broken, int line, string reason)
    {
        // Replace does nothing if the text is not found, and the level would then load without the
        // expected exception.
        var level = new SmallLevel().ToYaml().Replace(sound, broken);
        using var driver = Driver.Start(new DriverOptions().WithContent("levels/Level-002.yaml", level));
        var message = Assert.Throws<ContentException>(() => SceneDirector.Build("Level-002")).Message;
        Assert.Contains($"Level-002.yaml:{line}: ", message);
        Assert.Contains(reason, message);
    }
}
