namespace Redoubt.Game;

/// <summary>A menu that pops up on a cell, stays within the screen, and closes at the next touch anywhere else.</summary>
public abstract class BaseContextMenu : Component
{
    public required SceneObject Graphic;
    public required SceneObject myBackground;
    public required OpacityGroup myCanvasGroup;

    /// <summary>How far the menu's centre keeps from the edges of the screen, in canvas units.</summary>
    public float _radius = 160;

    private Vector2 _myBackgroundOriginalScale;

    public virtual void Init() { }

    public virtual void Close()
    {
        // Its buttons must not answer while it shrinks away.
        myCanvasGroup.CatchesTaps = false;
        MenuPop.Out(myBackground, _myBackgroundOriginalScale, Graphic);
        CellPointerSquare.Instance?.Hide();
        LockNote.Instance?.Hide();
    }

    /// <summary>Says beside the menu why a button of it is locked.</summary>
    public void ExplainLock(Func<string> reason) => LockNote.Instance?.Show(reason, Owner.Position, _radius * Canvas.Scale);

    /// <summary>Closes the menu after one of its own buttons has done its work.</summary>
    public void Dismiss()
    {
        ColliderContextMenu.Instance?.Deactive();
        Close();
    }

    public void LimitCellPosOnScreen(ref Vector2 position)
    {
        var margin = _radius * Canvas.Scale;
        position = new Vector2(Limit(position.X, Screen.Width), Limit(position.Y, Screen.Height));

        float Limit(float value, float length) => value < margin ? margin : MathF.Min(value, length - margin);
    }

    protected void ShowOn(SceneObject cell)
    {
        ColliderContextMenu.Instance?.Active(this);
        var position = Camera.Main.Required().WorldToScreen(cell.Position);
        LimitCellPosOnScreen(ref position);
        Owner.Position = position;
        myCanvasGroup.CatchesTaps = true;
        MenuPop.In(myBackground, _myBackgroundOriginalScale, Graphic);
        CellPointerSquare.Instance?.Show(cell.Position);
    }

    protected override void WhenCreated() => _myBackgroundOriginalScale = myBackground.Scale;

    protected override void WhenStarted() => Init();
}
