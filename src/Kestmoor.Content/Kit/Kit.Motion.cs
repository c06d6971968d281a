namespace Kestmoor.Content;

/// <summary>Small motions that play by themselves, in real time, whenever their object shows.</summary>
public static partial class Kit
{
    static readonly Clip PopIn = new Clip("PopIn", 0.22f).Node("", Channel.Scale, (0, 0.86f), (0.22f, 1, Ease.OutBack));

    extension(GameObject item)
    {
        public GameObject PoppingIn() => item.Playing(PopIn);

        public GameObject Pulsing(float scale = 1.06f, float seconds = 1.1f) =>
            item.Playing(new Clip("Pulse", seconds, loops: true).Node("", Channel.Scale, (0, 1), (seconds / 2, scale), (seconds, 1)));

        /// <summary>Floats up and down. A layout would hold it still, so put it in a box there.</summary>
        public GameObject Bobbing(float height = 8, float seconds = 1.6f) =>
            item.Playing(new Clip("Bob", seconds, loops: true).Node("", Channel.Y, (0, 0), (seconds / 2, height), (seconds, 0)));

        public GameObject Spinning(float secondsPerTurn = 24) =>
            item.Playing(new Clip("Spin", secondsPerTurn, loops: true).Node("", Channel.Angle, (0, 0), (secondsPerTurn, -360, Ease.Linear)));

        public GameObject Playing(Clip clip) => item.With(new TrackPlayer(clip) { AutoPlay = true, Unscaled = true });
    }
}
