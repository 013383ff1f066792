namespace Redoubt.Game;

/// <summary>The hand that points at what to tap.</summary>
public sealed class HandTutorial : Component
{
    public void Active(Vector2 screenPoint)
    {
        Owner.Position = screenPoint;
        Owner.Active = true;
    }

    public void Deactive() => Owner.Active = false;
}
