namespace Kestmoor.Game;

/// <summary>The challenges board, shown in place once level 20 is won.</summary>
public sealed class Challenges : Menu
{
    public override void Toggle()
    {
        if (GlobalValue.ChallengesIsUnlocked == 1) ontrue();
        else MainMenuHomeScene.Tell("unlock challenges on win level 20");
    }
}
