namespace Kestmoor.Game;

/// <summary>A simpler pointer than the manager's: one mask and one finger.</summary>
public sealed class TutorialHandler : Component
{
    public static TutorialHandler? instance;

    public GameObject _mask = null!, _finger = null!;

    public void Hide() => _finger.Active = _mask.Active = false;

    public void OnEnterAnim() => _finger.ScaleTo(GameObject.Scale.X, 0.2f).Eased(Ease.InSine);

    protected override void OnEnable() => instance = this;
}
