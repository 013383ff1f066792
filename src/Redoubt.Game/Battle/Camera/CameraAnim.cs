/*
 * Runs the battle's opening as one coroutine: it holds a pause key of CameraController, waits out
 * any story, activates the clouds, then shrinks the view a little each frame. A short tween
 * restores the size. Only when that ends does Finish release the key and disable the component.
 */
namespace Redoubt.Game;

/// <summary>Opens a battle, once any story is over: the clouds part, and the view leans in and settles back.</summary>
public sealed class CameraAnim : Component
{
    private const string PauseKey = "Cloud";
    private const float LeanFrom = 1, LeanUntil = 2, SettleSeconds = 0.1f;
    private const float LeanPerFrame = 0.005f, SmallestSize = 2;

    public required Camera _camera;
    public required SceneObject[] _clouds;

    private float? myOrthoSize;
    private float timer;

    protected override void WhenStarted() => Run(Open());

    private IEnumerable<Wait> Open()
    {
        CameraController.SetPause(PauseKey, true);
        while (StorySequenceManager.IsPlaying) yield return Wait.Frame;
        foreach (var cloud in _clouds) cloud.Active = true;

        while (timer <= LeanUntil)
        {
            if (!StorySequenceManager.IsPlaying) Lean();
            yield return Wait.Frame;
        }

        Owner.TweenValue(_camera.Size, myOrthoSize ?? _camera.Size, SettleSeconds, size => _camera.Size = size)
            .Eased(Ease.InOutQuad).Then(Finish);
    }

    private void Lean()
    {
        timer += Time.Delta;
        if (timer is < LeanFrom or > LeanUntil || _camera.Size <= SmallestSize) return;
        // Stored on the first shrinking frame only, so the tween returns to the size before the
        // lean. If no frame shrank the view, it stays null and the present size is kept.
        myOrthoSize ??= _camera.Size;
        _camera.Size -= LeanPerFrame;
    }

    private void Finish()
    {
        CameraController.SetPause(PauseKey, false);
        LevelManager.Instance?.myCanvas?.Owner.Active = false;
        Enabled = false;
    }
}
