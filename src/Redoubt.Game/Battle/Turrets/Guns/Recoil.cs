namespace Redoubt.Game;

/// <summary>A barrel's kick back and its bounce forward again. The default value is a barrel at rest.</summary>
internal struct Recoil(SceneObject? barrel, float restY, float distance, float kickSeconds, float returnSeconds)
{
    private float age;

    public readonly bool IsKicking => age < kickSeconds;

    public readonly bool IsMoving => age < kickSeconds + returnSeconds;

    public void Advance(float seconds)
    {
        if (!IsMoving) return;
        age += seconds;
        var depth = IsKicking ? Ease.InOutQuad.At(age / kickSeconds)
            : IsMoving ? 1 - Ease.OutBounce.At((age - kickSeconds) / returnSeconds)
            : 0;
        barrel?.Box.Y = restY - distance * depth;
    }

    public void Finish() => Advance(kickSeconds + returnSeconds);
}
