/*
 * Builds the dialogs for a required update, an optional one and the reward, and a badge for the
 * menu. Gate hands the three templates to a ForceUpdateManager, which FirstScene holds for the
 * whole run. Force and Notice share the ForceUpdatePrefab component and the update button, but
 * only Notice has a button for later. Gift draws the reward for Force and Reward and returns the
 * label that their components keep.
 */
namespace Redoubt.Scenes;

/// <summary>The version gate's three dialogs, and the menu's badge.</summary>
public static class UpdateDialogs
{
    // It offers no way back into the game, and lies over everything the game can show.
    private static Template<ForceUpdatePrefab> Force => new("ForceUpdate", root =>
    {
        // The backdrop has its own canvas one order below the dialog's, so it covers the game
        // without covering the dialog.
        root.Canvas("Scenery", CanvasOrder.System - 2).Backdrop("backdrops/title");
        var dialog = root.Dialog("UPDATE_FORCE_TITLE", 1040, 780, RibbonStyle.Rust, order: CanvasOrder.System - 1);
        dialog.Body.Paragraph("UPDATE_FORCE_TEXT").Across(Anchor.Top, 130);
        root.Add(new ForceUpdatePrefab { _reward = Gift(dialog) });
        UpdateButton(dialog);
    });

    private static Template<ForceUpdatePrefab> Notice => new("UpdateNotice", root =>
    {
        var dialog = root.Dialog("UPDATE_NOTICE_TITLE", 960, 620, order: CanvasOrder.Dialog + 2);
        dialog.Body.Icon("icons/update", 170).At(Anchor.Top, 0, -10);
        dialog.Body.Paragraph("UPDATE_NOTICE_TEXT").Across(Anchor.Bottom, 130, 10);
        // The component is added here because the handler belongs to an instance. The update
        // button's handler is static and needs none.
        dialog.Buttons.Button("Later", "UPDATE_LATER", ButtonStyle.Steel, root.Add(new ForceUpdatePrefab()).OnResumeClicked)
            .Clacking();
        UpdateButton(dialog);
    });

    private static Template<ForceUpdateRewardDialog> Reward => new("UpdateReward", root =>
    {
        var dialog = root.Dialog("UPDATE_REWARD_TITLE", 960, 660, RibbonStyle.Gold, order: CanvasOrder.Dialog + 2);
        var rules = root.Add(new ForceUpdateRewardDialog { _reward = Gift(dialog) });
        dialog.Buttons.Button("Collect", "COLLECT", ButtonStyle.Green, rules.OnClicked).Clacking();
    });

    public static ForceUpdateManager Gate() => new() { ForceScreen = Force, NoticeDialog = Notice, RewardDialog = Reward };

    public static void Badge(SceneObject place)
    {
        var button = place.IconButton("NewUpdate", "icons/update", ButtonStyle.Green, NewUpdate.OnClicked).Stretched().Clacking();
        var mark = button.Face.Badge("!").Owner;
        // Only the mark swells, from 1 to 1.25 over half a second and back again, so a full beat
        // takes one second.
        mark.Playing(nod => nod.Append(mark.TweenScale(1.25f, 0.5f).From(1).Forever(Loop.BackAndForth)));
        // The component sits on the place and not on the button it is given, so hiding the button
        // does not switch the component off too.
        place.Add(new NewUpdate { Badge = button.Hidden().Owner });
    }

    private static void UpdateButton(DialogFrame dialog) =>
        dialog.Buttons.Button("Update", "UPDATE_NOW", ButtonStyle.Green, ForceUpdatePrefab.OnUpdateClicked).Sized(360, 104)
            .Clacking();

    private static Label Gift(DialogFrame dialog)
    {
        dialog.Body.Rays(380).CenteredAt(Anchor.Bottom, 0, 220).Tinted(Palette.Gold);
        dialog.Body.Picture("Gift", "shop/tokens-3").CenteredAt(Anchor.Bottom, 0, 220);
        return dialog.Body.Label("Reward", TextStyle.Title with { Size = 72 }).Across(Anchor.Bottom, 90, 6);
    }
}
