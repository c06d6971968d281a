using Kestmoor.Game;

namespace Kestmoor.Playtest;

// What has to hold whatever the monkey does. A logged exception needs no check: the frame throws it.
public sealed partial class Monkey
{
    const float EscapeSeconds = 300, SettleSeconds = 15;

    readonly DrawList picture = new();

    static bool IsFighting => Scenes.ActiveName == "Playing" && GameManager.Instance.State == GameManager.GameState.Playing;

    static bool IsTimeRunning => Time.Scale == (IsFighting && IncreaseGameSpeed.gameTime == GameTime.DoubleSpeed ? IncreaseGameSpeed.timeSpeedUp : 1);

    static IEnumerable<(string Name, int Count)> Balances =>
    [
        .. Stock<CurrencyType>(), .. Stock<KeyType>(), .. Stock<FragmentType>(), .. Stock<SpinTicket>(), .. Stock<ItemType>(),
        ("double arrows", GlobalValue.ItemDoubleArrow), ("triple arrows", GlobalValue.ItemTripleArrow),
        ("poison arrows", GlobalValue.ItemPoison), ("frost arrows", GlobalValue.ItemFreeze), ("experience", GlobalValue.ExperienceTotal),
    ];

    /// <summary>Whether no panel, dialog or lesson covers the home screen or the battle, so that nothing is there to hold time.</summary>
    bool IsUncovered => IsFighting ? Game.CanTap("Pause") : Game.CanTap("PlayBtn") && Game.CanTap("SettingsBtn");

    static IEnumerable<(string, int)> Stock<T>() where T : struct, Enum => Enum.GetValues<T>().Select(item => ($"{item}", GlobalValue.GetItem(item)));

    void Inspect()
    {
        Game.World.Draw(picture);
        foreach (var (name, count) in Balances)
            if (count < 0) throw new InvalidOperationException($"The balance of {name} is {count}.");
        if (IsTimeRunning || !IsUncovered || !OneIn(Time.Scale == 0 ? 1 : 8)) return;

        Note("wait for time to run");
        if (!Game.RunUntil(() => IsTimeRunning || !IsUncovered, SettleSeconds))
            throw new InvalidOperationException($"Time is stuck at {Time.Scale} with nothing open.");
    }

    /// <summary>Finds the way back to the home screen or to a running battle, with the connection as it is and without a restart.</summary>
    void Escape()
    {
        var end = Played + TimeSpan.FromSeconds(EscapeSeconds);
        while (!IsTimeRunning || !(IsFighting || Game.CanTap("PlayBtn")))
        {
            if (Played > end) throw new InvalidOperationException($"There is no way out of: {string.Join(" | ", Game.Texts.Distinct().TakeLast(30))}");
            if (!(FollowFinger() || PressControl(control => PlaytestGame.WaysOut.Contains(control.Name))) || OneIn(4))
            {
                if (OneIn(3)) Drag();
                else if (OneIn(3) || !PressControl()) ClickAnywhere();
            }
            Game.Run(0.4f);
            Inspect();
        }
    }
}
