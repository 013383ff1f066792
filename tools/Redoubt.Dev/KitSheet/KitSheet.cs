namespace Redoubt.Dev;

/// <summary>A scene that shows every piece of the kit, a page to a tab.</summary>
internal static class KitSheet
{
    /// <summary>A scene without "Menu" in its name would be given a battle.</summary>
    public const string SceneName = "KitMenu";

    public static void Build(SceneObject root)
    {
        var canvas = root.Canvas("Sheet", CanvasOrder.Menu);
        canvas.Wash("Sky", Palette.DeepSlate, Palette.DarkTeal);
        var tabs = canvas.Row("Tabs", spacing: 8, Anchor.Left).Across(Anchor.Top, 96, -16, 120);
        var book = canvas.Panel("Book").Stretched(24, 104, 24, 12);
        var pages = new List<(Button Tab, SceneObject Page)>();
        AddPage("ControlsTab", "KIT_CONTROLS", "icons/gear", ControlsPage.Build);
        AddPage("PicturesTab", "KIT_PICTURES", "icons/star", PicturesPage.Build);
        AddPage("LetteringTab", "KIT_TYPE", "icons/language", LetteringPage.Build);
        Open(pages[0].Page);

        var dialog = SampleDialog(root);
        canvas.Button("OpenDialog", "KIT_DIALOG", ButtonStyle.Teal, () => dialog.Active = true)
            .At(Anchor.TopRight, -120, -10).Sized(280, 88);

        void AddPage(string name, string key, string icon, Action<SceneObject> build)
        {
            var page = book.Area("Page").Stretched(60).With(build);
            pages.Add((tabs.Tab(name, key, () => Open(page), icon), page));
        }

        void Open(SceneObject chosen)
        {
            foreach (var (tab, page) in pages)
            {
                page.Active = page == chosen;
                tab.Face.Sprite = Sprites.Get(page.Active ? "ui/tab-active" : "ui/tab");
            }
        }
    }

    private static SceneObject SampleDialog(SceneObject root)
    {
        var dialog = root.Dialog("KIT_SAMPLE", 980, 680);
        dialog.Body.Rays(340).CenteredAt(Anchor.Top, 0, -100).Tinted(Palette.Gold);
        dialog.Body.Icon("icons/gift", 170).CenteredAt(Anchor.Top, 0, -100);
        dialog.Body.Paragraph("KIT_PARAGRAPH").Across(Anchor.Bottom, 180);
        dialog.Buttons.Button("Cancel", "CANCEL", ButtonStyle.Steel, Close);
        dialog.Buttons.Button("Ok", "OK", ButtonStyle.Green, Close);
        dialog.CloseButton(Close);
        return dialog.Root.Hidden();

        void Close() => dialog.Root.Active = false;
    }
}
