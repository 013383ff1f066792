/*
 * Ties the two volume sliders to the mixer and the saved state, and runs the language popup and
 * the Google Play sign-in button. WhenStarted wires the sliders through Connect, so that a drag
 * changes the mixer directly, while the state is written only by saveVolume, on disabling or
 * quitting. The entry of the current language is tinted when the popup opens and turned white
 * again by SetLocale.
 */
namespace Redoubt.Game;

/// <summary>The menu's settings panel. Volumes are heard at once and saved when it closes.</summary>
public sealed class SettingManager : Component
{
    /// <summary>The animator state of <see cref="_userIdNote"/> that shows it for a while.</summary>
    public const string UserIdNoteState = "Tell";

    private const float LanguagePopupSeconds = 0.2f;

    /// <summary>
    /// False until InitVolume has put the stored volumes into the sliders. saveVolume does nothing
    /// before that, so a panel disabled before it has started can't overwrite the stored volumes
    /// with whatever the sliders held.
    /// </summary>
    private bool hasVolumes;

    public required Slider music { get; init; }
    public required Slider sound { get; init; }
    public required SceneObject SelectLanguagePopup { get; init; }

    /// <summary>Holds an entry for each language, named by its code, with an image and a text.</summary>
    public required SceneObject allLanguagePopupStuff { get; init; }
    public required SceneObject LanguageFa { get; init; }
    public required Label _version { get; init; }
    public required Label _userId { get; init; }
    public required SceneObject _connectGooglePlayBtn { get; init; }

    /// <summary>Says what the id in <see cref="_userId"/> is, when that is tapped.</summary>
    public required Label _userIdNote { get; init; }

    public static void OnPrivacyPolicyClicked()
    {
        MenuSounds.Tap();
        AdManager.ShowPrivacyOptionsForm();
    }

    public static void OnReviewClicked()
    {
        MenuSounds.Tap();
        RateUI.Show();
    }

    public void OnSupportClicked()
    {
        MenuSounds.Tap();
        Outside.Browser.Open(SupportLink.For(_userId.Text));
    }

    public void OnConnectGooglePlayClicked()
    {
        MenuSounds.Tap();
        // The refresh is passed as a callback, so the button and the id are brought up to date
        // when the sign-in calls back, not when this method returns.
        GooglePlaySavedGameServiceManager.ManuallyAuthenticate(RefreshConnectGooglePlayIcon);
    }

    /// <summary>A tap on the shown id says what it is and what it is for.</summary>
    public void OnUserIdClicked()
    {
        if (_userId.Text == "") return;
        MenuSounds.Tap();
        _userIdNote.SetLocalised(() => TextLocalizer.GetStringFromMainTable("MENU_SETTINGS_USER_ID_NOTE"));
        _userIdNote.Owner.Require<Animator>().Trigger(UserIdNoteState);
    }

    /// <summary>
    /// Works through the slider rather than the mixer, so the 0 is also what saveVolume later
    /// stores.
    /// </summary>
    public void MuteMusic() => music.Value = 0;

    public void MuteSound() => sound.Value = 0;

    public void OnSelectLanguageClicked()
    {
        MenuSounds.Tap();
        ColourCurrentLanguage(new Color(0, 1, 0.7f));
        if (PlatformSpecific.IsInsideCountry()) LanguageFa.Active = true;
        PopupMotion.Open(SelectLanguagePopup, allLanguagePopupStuff, LanguagePopupSeconds);
    }

    public void SetLocale(string code)
    {
        // The entry is found by the current locale code, so this has to run before SetLocale
        // changes it; otherwise the language being left could keep its tint.
        ColourCurrentLanguage(Color.White);
        CloseLanguagePOPUp();
        TextLocalizer.SetLocale(code);
    }

    public void CloseLanguagePOPUp()
    {
        MenuSounds.Message();
        PopupMotion.Close(SelectLanguagePopup, allLanguagePopupStuff);
    }

    protected override void WhenEnabled() => LogManager.EnteringPage("settings");

    protected override void WhenStarted()
    {
        InitVolume();
        _version.Text = $"version {App.Version}";
        RefreshConnectGooglePlayIcon();
    }

    protected override void WhenDisabled() => saveVolume();

    protected override void WhenQuitting() => saveVolume();

    private static void Connect(Slider slider, string level, float volume)
    {
        // Subscribed before the stored volume is assigned, so that a change raised by that
        // assignment already reaches the mixer.
        slider.Changed += value => Mixer.SetLevel(level, GameManager.Decibels(value));
        slider.Value = volume;
    }

    private void InitVolume()
    {
        Connect(music, GameManager.MusicLevel, GameStateManager.State.MusicVolume);
        Connect(sound, GameManager.SoundLevel, GameStateManager.State.SoundVolume);
        hasVolumes = true;
    }

    private void saveVolume()
    {
        if (!hasVolumes) return;
        (GameStateManager.State.MusicVolume, GameStateManager.State.SoundVolume) = (music.Value, sound.Value);
        GameStateManager.Save();
    }

    private void RefreshConnectGooglePlayIcon()
    {
        var isSignedIn = GooglePlaySavedGameServiceManager.SignInStatus == SignInStatus.Success;
        _connectGooglePlayBtn.Active = !isSignedIn;
        if (isSignedIn) _userId.Text = GooglePlaySavedGameServiceManager.GetUserId();
    }

    private void ColourCurrentLanguage(Color color)
    {
        // Inactive children are searched too, since the popup is coloured before it is opened.
        // When no entry bears the current code, the loop below runs over an empty list and nothing
        // is coloured.
        var entry = allLanguagePopupStuff.Descendants(includeInactive: true)
            .FirstOrDefault(child => child.Name == GameStateManager.GetLocaleCode());
        foreach (var graphic in entry?.GetAllInChildren<Graphic>(includeInactive: true) ?? []) graphic.Color = color;
    }
}
