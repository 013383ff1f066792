namespace Redoubt.Game;

/// <summary>Pans the battle's view with one finger and zooms it with two, never showing anything outside the zone.</summary>
public sealed class CameraController : Component
{
    /// <summary>The object of a level whose collider marks what must be in view when the camera is all the way out.</summary>
    public const string ZoneName = "CameraZone";

    private const float DragPixels = 10;
    private const float NoPinch = -1;

    /// <summary>The zone grows to fit any window between these shapes.</summary>
    private const float NarrowestAspect = 1, WidestAspect = 3.6f;

    /// <summary>The pointer is being dragged, so its release is no tap.</summary>
    public static bool _isMoving;

    private static Dictionary<string, bool> _possibleStaticList = [];

    public required Camera _camera;

    /// <summary>Half the view's height when it is zoomed all the way in.</summary>
    public float MinSize = 2.8f;

    private Rect battlefield = Rect.Around(Vector2.Zero, new Vector2(60));
    private float MinX, MaxX, MinY, MaxY;
    private Vector2 _lastPos;
    private float _aspectRate, _maxSize;
    private float _lastDistance = NoPinch;

    /// <summary>The level's field, grown to the shape of the window.</summary>
    public Rect Zone => new(new Vector2(MinX, MinY), new Vector2(MaxX, MaxY));

    /// <summary>The camera holds still while any key is on. Keys do not carry over to the next battle.</summary>
    public static void SetPause(string key, bool value) => _possibleStaticList[key] = value;

    public static bool IsPause() => Time.IsSuspended || _possibleStaticList.ContainsValue(true);

    /// <summary>The nearest position from which the view, at its present size, lies within the zone.</summary>
    public Vector2 LimitCameraPos(Vector2 newPos)
    {
        var halfView = new Vector2(_aspectRate, 1) * _camera.Size;
        return Vector2.Min(Vector2.Max(newPos, Zone.Min + halfView), Zone.Max - halfView);
    }

    /// <summary>Drags the ground by so many pixels.</summary>
    public void DragBy(Vector2 pixels) => Frame(_camera.Size, Owner.Position - pixels / _camera.PixelsPerUnit);

    /// <summary>Zooms in on the middle of the view, for a wheel that is not turned into a pinch.</summary>
    public void ZoomBy(float scroll) => Frame(_camera.Size - scroll, Owner.Position);

    /// <summary>Fits the view to the window again if that has changed its shape.</summary>
    public void FollowWindow()
    {
        if (Screen.Aspect != _aspectRate) FitZone();
    }

    protected override void WhenCreated()
    {
        _possibleStaticList = new() { ["main"] = false };
        if (SceneDirector.Find(ZoneName)?.Get<Collider>() is { } _zone)
        {
            battlefield = _zone.Bounds;
            _zone.Remove();
        }

        FitZone();
    }

    protected override void EachFrame()
    {
        FollowWindow();
        DetectDrag();
        if (!IsPause() && !ExtraPowerUi.IsDraggingScrollView) Pan();
        if (!IsPause() && Input.TouchCount == 2) Pinch(Input.Touches[0].Position, Input.Touches[1].Position);
        else _lastDistance = NoPinch;
    }

    // After the tweens, because the opening animation moves the camera too.
    protected override void AfterFrame() => Frame(_camera.Size, Owner.Position);

    private void FitZone()
    {
        var wasAllTheWayOut = _camera.Size >= _maxSize;
        (_aspectRate, _lastDistance) = (Screen.Aspect, NoPinch);
        var shape = Math.Clamp(_aspectRate, NarrowestAspect, WidestAspect);
        var size = Vector2.Max(battlefield.Size, new Vector2(battlefield.Height * shape, battlefield.Width / shape));
        var (min, max) = (battlefield.Center - size / 2, battlefield.Center + size / 2);
        (MinX, MaxX, MinY, MaxY) = (min.X, max.X, min.Y, max.Y);
        _maxSize = MathF.Min(Zone.Width / _aspectRate, Zone.Height) / 2;
        Frame(wasAllTheWayOut ? _maxSize : _camera.Size, Owner.Position);
    }

    private void Frame(float size, Vector2 position)
    {
        _camera.Size = Math.Clamp(size, MathF.Min(MinSize, _maxSize), _maxSize);
        Owner.Position = LimitCameraPos(position);
    }

    private void DetectDrag()
    {
        if (Input.PointerWentDown) (_lastPos, _isMoving) = (Input.PointerPosition, false);
        if (Input.PointerWentUp) _isMoving = false;
        if (!Input.IsPointerHeld || _isMoving || Vector2.Distance(Input.PointerPosition, _lastPos) <= DragPixels) return;
        _isMoving = true;
        ColliderContextMenu.Instance?.DeactiveCurrentContextMenu();
    }

    private void Pan()
    {
        foreach (var touch in Input.Touches) DragBy(touch.Delta);
    }

    /// <summary>Zooms so that the ground between the fingers stays under them.</summary>
    private void Pinch(Vector2 first, Vector2 second)
    {
        var (middle, pixels) = ((first + second) / 2, Vector2.Distance(first, second));
        var ground = _camera.ScreenToWorld(middle);
        if (_lastDistance != NoPinch)
        {
            Frame(_camera.Size + _lastDistance - pixels / _camera.PixelsPerUnit, Owner.Position);
            Frame(_camera.Size, Owner.Position + ground - _camera.ScreenToWorld(middle));
        }

        _lastDistance = pixels / _camera.PixelsPerUnit;
    }
}
