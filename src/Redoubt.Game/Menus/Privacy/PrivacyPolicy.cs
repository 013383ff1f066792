namespace Redoubt.Game;

/// <summary>The page that a new player must pass: the privacy policy, and an age.</summary>
public sealed class PrivacyPolicy : Component
{
    /// <summary>Stands for this age and over.</summary>
    private const int OldestAge = 60;

    private const float BarStep = 1f / OldestAge;
    private const float WarningScale = 1.1f;
    private const float WarningSeconds = 0.2f;

    /// <summary>The animator state of <see cref="_ageWarning"/> that shows it for a while.</summary>
    public const string WarningState = "Warn";

    private bool _once;

    public static string Url => Settings.Current.Pages.Privacy;

    public required Slider _scrollbar { get; init; }

    public required Label _ageText { get; init; }

    /// <summary>The prompt that stands in the age's place until one is chosen.</summary>
    public required Label _placeholder { get; init; }

    public required Color alertColor { get; init; }

    /// <summary>Says what is missing, for longer than the prompt's flash.</summary>
    public required Label _ageWarning { get; init; }

    /// <summary>0 until an age is chosen.</summary>
    public int currentAge { get; private set; }

    public void OnScrollChanged(float value)
    {
        currentAge = (int)MathF.Round(value * (OldestAge - 1)) + 1;
        _ageText.Text = currentAge == OldestAge ? $"+{currentAge}" : $"{currentAge}";
        _placeholder.Text = "";
    }

    public void OnScrollIncreased()
    {
        if (currentAge == 0) _scrollbar.Notify(0);
        else if (currentAge < OldestAge) _scrollbar.Value += BarStep;
    }

    public void OnScrollDecreased()
    {
        if (currentAge > 1) _scrollbar.Value -= BarStep;
    }

    public void OnAcceptClicked()
    {
        if (currentAge > 0) Accept();
        else if (!_once) Warn();
    }

    public void OnLinkClicked() => Outside.Browser.Open(Url);

    protected override void WhenCreated() => _scrollbar.Changed += OnScrollChanged;

    private void Accept()
    {
        GameStateManager.State.privacyPolicyScene = true;
        GameStateManager.State.UserAge = currentAge;
        GameStateManager.Save();
        LoadSceneManager.Instance.Required().Load(SceneNames.Menu);
    }

    private void Warn()
    {
        _once = true;
        _placeholder.Owner.TweenScale(WarningScale, WarningSeconds).Eased(Ease.InOutQuad).Repeated(2, Loop.BackAndForth);
        _placeholder.TweenColor(alertColor, WarningSeconds).Eased(Ease.InOutQuad).Repeated(2, Loop.BackAndForth)
            .Then(() => _once = false);
        MenuSounds.Message();
        _ageWarning.SetLocalised(() => TextLocalizer.GetStringFromMainTable("PRIVACY_AGE_MISSING"));
        _ageWarning.Owner.Require<Animator>().Trigger(WarningState);
    }
}
