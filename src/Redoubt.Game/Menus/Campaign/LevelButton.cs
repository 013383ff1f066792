namespace Redoubt.Game;

/// <summary>A level on the map. Its place among its siblings is the level's index.</summary>
public sealed class LevelButton : Component
{
    public required Button _button { get; init; }

    /// <summary>The marks of one, two and three stars.</summary>
    public required SceneObject[] StarsObjs { get; init; }

    /// <summary>No stars means that this is the level to play next.</summary>
    public void Init(byte stars)
    {
        _button.Interactable = true;
        if (stars > 0) StarsObjs[stars - 1].Active = true;
        else Owner.Require<Animator>().Enabled = true;
    }

    public void OpenPopup()
    {
        MenuSounds.Tap();
        GameManager.CurrentLevel = Owner.SiblingIndex;
        PopUp.Instance.Required().Show();
    }
}
