/*
 * Checks what PlayMode answers in a campaign battle, in both kinds of duel and in the duel menu.
 * The answers follow the live scene and its objects, so each test first brings the game to the
 * place in question and then compares several answers at once.
 */
namespace Redoubt.Tests;

public sealed class PlayModeTests
{
    [Theory]
    [InlineData("campaign", true, false, false, false)]
    [InlineData("computer", false, true, true, false)]
    [InlineData("network", false, true, false, true)]
    public void Each_battle_says_what_it_is(string battle, bool campaign, bool duel, bool computerDuel, bool networkDuel)
    {
        using var played = battle == "campaign" ? SmallBattle.Start() : SmallDuel.AgainstComputer();
        // A network duel begins as the duel against the computer and becomes one by joining the
        // scripted server, which has to happen before the scene is waited for.
        if (battle == "network") ScriptedServer.Join(played.Driver);
        played.Driver.WaitForScene();

        Assert.Equal((campaign, duel, computerDuel, networkDuel), (PlayMode.IsCampaign, PlayMode.IsDuel, PlayMode.IsComputerDuel,
            PlayMode.IsNetworkDuel));
        Assert.Equal((true, false), (PlayMode.InBattle, PlayMode.InDuelMenu));
    }

    [Fact]
    public void The_opponent_holds_the_clock_to_its_own_factor_until_the_frame_that_destroys_it_has_ended()
    {
        using var duel = SmallDuel.AgainstComputer();
        var speed = Tickmanager.PlaybackSpeed;

        AI.Instance.Required().Owner.Destroy();
        // Destroy takes effect only when the frame ends, so the opponent still counts here and the
        // factor of 0 leaves the speed as it was. After the step the same call brings it to 0.
        Tickmanager.SetAdditionalPlaybackSpeed("mini-hangar", 0);
        Assert.Equal((true, speed), (PlayMode.IsComputerDuel, Tickmanager.PlaybackSpeed));

        duel.Driver.Step();
        Tickmanager.SetAdditionalPlaybackSpeed("mini-hangar", 0);
        Assert.Equal((false, null, 0), (PlayMode.IsComputerDuel, AI.Instance, Tickmanager.PlaybackSpeed));
    }

    [Fact]
    public void The_duel_menu_is_a_duel_but_no_battle()
    {
        using var driver = Driver.Start(new DriverOptions { Player = new Player() });
        driver.WaitForScene();
        Duels.Enlist();
        driver.Open(DuelMenuManager.SceneName);
        driver.WaitForScene(DuelMenuManager.SceneName);

        Assert.Equal((true, true, false, false), (PlayMode.IsDuel, PlayMode.InDuelMenu, PlayMode.InBattle, PlayMode.IsCampaign));
    }
}
