namespace Kestmoor.Game;

public sealed partial class GameManager
{
    const int EveryLevel = 9999;

    /// <summary>R restarts the scene, Control-R wipes all progress first, and Control-U starts afresh with every level open.</summary>
    protected override void OnUpdate()
    {
        if (!World.IsDeveloper) return;
        bool control = Input.KeyHeld(Key.LeftControl);
        if (Input.KeyPressed(Key.R))
        {
            if (control) World.Prefs.DeleteAll();
            Scenes.Load(Scenes.ActiveName);
        }
        else if (control && Input.KeyPressed(Key.U))
        {
            bool adsRemoved = GlobalValue.RemoveAds;
            World.Prefs.DeleteAll();
            GlobalValue.RemoveAds = adsRemoved;
            GlobalValue.LevelPass = EveryLevel;
            Scenes.Load(Scenes.FirstName);
        }
    }
}
