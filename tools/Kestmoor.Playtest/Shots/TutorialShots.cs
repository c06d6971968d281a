namespace Kestmoor.Playtest;

/// <summary>Every finger and the first line of every dialog that the bot meets on its way through the lessons.</summary>
public sealed class TutorialShots : IShotSet
{
    public IEnumerable<Shot> Shots
    {
        get
        {
            // One run serves all the pictures, and it begins only if the first of them is asked for.
            using var lessons = Lessons().GetEnumerator();
            bool playing = false;
            yield return new Shot("tutorial-01", () =>
            {
                playing = lessons.MoveNext();
                return lessons.Current;
            });
            for (int number = 2; playing && lessons.MoveNext(); number++) yield return new Shot($"tutorial-{number:00}", () => lessons.Current);
        }
    }

    static IEnumerable<PlaytestGame> Lessons()
    {
        // It saves until it loses, so that it also meets the lessons on a cracked wall and on a defeat.
        var bot = new Bot(new BotOptions { ToLevel = 31, UpgradesOnlyAfterALoss = true });
        HashSet<string> seen = [];
        foreach (string lesson in bot.Lessons())
        {
            if (!seen.Add(lesson)) continue;
            bot.Game.Run(0.4f);
            yield return bot.Game;
        }
    }
}
