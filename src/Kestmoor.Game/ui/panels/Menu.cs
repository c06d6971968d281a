namespace Kestmoor.Game;

/// <summary>
/// A panel of the home scene. Most are opened as a copy of their template and destroyed again (<see cref="Toggle"/>);
/// the others stay in the scene and are shown in place, with time stopped (<see cref="ontrue"/>, <see cref="Exit"/>).
/// </summary>
public class Menu : Component
{
    /// <summary>On a template's prototype, opens a copy under the hub; on an open copy, closes it.</summary>
    public virtual void Toggle()
    {
        Blocker.Toggle(!GameObject.IsShown);
        ToggleCopy();
    }

    /// <summary>Hides a panel that was shown in place, and lets time run again.</summary>
    public virtual void Exit()
    {
        GameObject.Active = false;
        Time.Scale = 1;
    }

    /// <summary>Shows the panel in place, in front of the others, and stops time.</summary>
    public virtual void ontrue()
    {
        GameObject.BringToFront();
        GameObject.Active = true;
        Time.Scale = 0;
    }

    /// <summary>Hides the panel and leaves time as it is, for when another takes its place.</summary>
    public virtual void onfalse() => GameObject.Active = false;

    /// <summary>Opens or closes a copy and leaves the blocker alone, for a panel that opens over another.</summary>
    protected void ToggleCopy()
    {
        SoundManager.Click();
        if (GameObject.IsShown) GameObject.Destroy();
        else (GameObject.Template ?? throw new InvalidOperationException($"{this} has no template to open.")).Instantiate(Hub);
    }

    static GameObject Hub => MainMenuHomeScene.Instance.GameObject;
}
