namespace Redoubt.Game;

/// <summary>A button's answer to a tap that the player cannot pay for.</summary>
internal sealed class RefusalShake(float scale)
{
    private const float Seconds = 0.05f;

    private bool _once;

    public void Play(SceneObject button)
    {
        MenuSounds.Refusal();
        if (_once) return;
        _once = true;
        button.TweenScale(scale, Seconds).Repeated(2, Loop.BackAndForth).Then(() => _once = false);
    }
}
