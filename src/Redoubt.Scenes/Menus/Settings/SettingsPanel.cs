/*
 * Builds the settings panel, hidden, with rows for music, sound and the cloud account, a grid of
 * links and a language popup above it all. The pieces are made first and given to a
 * SettingManager, and the buttons that call it are connected afterwards. The small helpers at the
 * end keep the rows and language entries alike. Showing and hiding the returned object opens and
 * closes the settings, and the popup goes with it because it is a child of the panel.
 */
namespace Redoubt.Scenes;

/// <summary>The menu's settings, and the language popup over them.</summary>
public static class SettingsPanel
{
    /// <summary>
    /// Two buttons of 470 leave 40 of the grid's width of 980 for spacing, and its height allows
    /// the same 40 beyond two rows.
    /// </summary>
    private const float RowHeight = 104, ButtonWidth = 470;

    // Just below the dialog, where it hides none of the settings.
    private const float UserIdNoteY = -478;

    // Each language goes by its own name, whichever is selected.
    private static (string Code, string Name)[] Languages => [("en", "English"), ("fa", "فارسی"), ("ar", "العربية")];

    /// <returns>The hidden panel; showing it opens the settings.</returns>
    public static SceneObject Build(SceneObject root)
    {
        var panel = root.Child("Settings", active: false);
        var dialog = panel.Dialog("MENU_SETTINGS_TITLE", 1100, 860);
        var rows = dialog.Body.Column("Rows", 20, Anchor.Top);
        var music = Row(rows, "Music", "MENU_SETTINGS_MUSIC");
        var sound = Row(rows, "Sound", "MENU_SETTINGS_SOUND");
        var cloud = Row(rows, "Cloud", "MENU_SETTINGS_CLOUD");
        cloud.Icon("icons/cloud", 80).At(Anchor.Left, 20, 2);

        // Under the sign-in button, which stands in its place until there is an id to show.
        var userId = cloud.VerbatimLabel("UserId", TextStyle.Body with { Wrap = false }).At(Anchor.Right, -30).Sized(520, 64);
        var signIn = cloud.Button("SignIn", "MENU_SETTINGS_SIGN_IN", ButtonStyle.Green).At(Anchor.Right, -24).Sized(380, 88);
        var links = rows.Grid("Links", 2, ButtonWidth, RowHeight).Sized(980, 2 * RowHeight + 40);
        // One order above the settings dialog, so that it covers it.
        var popup = panel.Dialog("MENU_SETTINGS_LANGUAGE", 720, 600, order: CanvasOrder.Dialog + 1).WithoutPopIn();
        var choices = popup.Body.Column("Languages", 20);
        // Keyed by code, so two languages with the same code would throw here.
        var entries =
            Languages.ToDictionary(language => language.Code, language => Language(choices, language.Code, language.Name));

        // The popup and the Persian entry start hidden, and the rules hold both. The lookup by
        // "fa" throws if that code leaves the Languages list.
        var rules = panel.Add(new SettingManager
        {
            music = Volume(music), sound = Volume(sound),
            SelectLanguagePopup = popup.Root.Named("LanguagePopup").Hidden(), allLanguagePopupStuff = popup.Window,
            LanguageFa = entries["fa"].Hidden().Owner,
            _connectGooglePlayBtn = signIn.Owner,
            _userId = userId,
            _userIdNote = dialog.Window.MessageLine(SettingManager.UserIdNoteState, UserIdNoteY, 1000),
            _version = dialog.Body.Label("Version", TextStyle.Note).Across(Anchor.Bottom, 44),
        });
        // The mute buttons come after the rules because they call them, unlike the sliders, which
        // the rules take as fields.
        Mute(music, "icons/music", rules.MuteMusic);
        Mute(sound, "icons/sound", rules.MuteSound);
        signIn.Clicked += rules.OnConnectGooglePlayClicked;
        userId.Hotspot("Tell", rules.OnUserIdClicked);
        AddLinks(links, rules);
        // The loop variable is new on each turn, so each entry keeps its own code.
        foreach (var (code, entry) in entries) entry.Clicked += () => rules.SetLocale(code);
        popup.CloseButton(rules.CloseLanguagePOPUp);
        // Closing goes through a menu button component that has the panel as its OldObj, and not
        // through the settings' rules.
        dialog.CloseButton(panel.Add(new MenuUiButton { OldObj = panel, isBack = true }).Act);
        return panel;
    }

    /// <summary>
    /// Fills the grid's two columns by two rows in the order of these calls.
    /// </summary>
    private static void AddLinks(GridLayout links, SettingManager rules)
    {
        links.Button("Language", "MENU_SETTINGS_LANGUAGE", ButtonStyle.Teal, rules.OnSelectLanguageClicked, "icons/language");
        links.Button("Privacy", "MENU_SETTINGS_PRIVACY", ButtonStyle.Teal, SettingManager.OnPrivacyPolicyClicked, "icons/shield");
        links.Button("Review", "MENU_SETTINGS_REVIEW", ButtonStyle.Teal, SettingManager.OnReviewClicked, "icons/star");
        links.Button("Support", "MENU_SETTINGS_SUPPORT", ButtonStyle.Teal, rules.OnSupportClicked, "icons/support");
    }

    /// <summary>
    /// The row's text starts at 124, clear of the mute button, which ends at 14 + 92 = 106. It ends
    /// at 394, and the slider starts at 964 - 30 - 520 = 414.
    /// </summary>
    private static Image Row(LineLayout rows, string name, string key) => rows.Inset(name).Sized(964, RowHeight + 10)
        .With(row => row.Text(key, TextStyle.Heading with { Size = 40, Align = Align.Left }).At(Anchor.Left, 124).Sized(270, 64));

    private static Slider Volume(Image row) => row.Slider("Volume").At(Anchor.Right, -30).Sized(520, 72);

    private static void Mute(Image row, string icon, Action mute) =>
        row.RoundButton("Mute", icon, ButtonStyle.Teal, mute).At(Anchor.Left, 14).Sized(92).Clacking();

    /// <summary>Dark, because the rules give the chosen entry's plate and text one colour.</summary>
    private static Button Language(LineLayout choices, string code, string name) =>
        choices.PictureButton(code, "ui/card-dark").Sized(480, RowHeight)
            .With(entry => entry.Face.Label("Name", TextStyle.Button, name).Stretched(24, 12, 24, 18));
}
