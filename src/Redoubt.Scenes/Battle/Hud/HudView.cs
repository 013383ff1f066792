namespace Redoubt.Scenes;

/// <summary>Everything along the top of a battle, and the banners that end it.</summary>
public static class HudView
{
    internal const float Margin = 20;

    public static void Build(SceneObject root)
    {
        var hud = root.Canvas("Hud", CanvasOrder.Hud);
        StatusView.AddPlayer(hud);
        StatusView.AddOpponent(hud);
        BattleButtonsView.Add(hud);
        if (PlayMode.IsEvent)
        {
            MilestoneTrackView.AddToBattle(hud);
            VictoryView.AddForEvent(root);
            DefeatView.AddForEvent(root);
        }
        else
        {
            VictoryView.Add(root);
            DefeatView.Add(root);
        }
    }
}
