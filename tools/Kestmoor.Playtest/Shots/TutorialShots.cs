namespace Kestmoor.Playtest;

/// <summary>Every finger and the first line of every dialog that the bot meets on its way through the lessons.</summary>
public sealed class TutorialShots : IShotSet
{
    const int MostLessons = 64;

    public IEnumerable<Shot> Shots
    {
        get
        {
            // One run serves all the pictures: it stops at each new lesson until the next shot is asked for.
            var lessons = new Lazy<IEnumerator<PlaytestGame>>(() => Lessons().GetEnumerator());
            return Enumerable.Range(1, MostLessons).Select(number => new Shot($"tutorial-{number:00}",
                () => lessons.Value.MoveNext() ? lessons.Value.Current : throw new InvalidOperationException("The lessons have ended.")));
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
