namespace Kestmoor.Engine;

/// <summary>One channel of one bone or object over the time of a clip.</summary>
internal sealed record ClipTrack(string Target, Channel Channel, Keyframe[] Keys)
{
    public float Sample(float time)
    {
        if (time <= Keys[0].Time) return Keys[0].Value;
        for (int i = 1; i < Keys.Length; i++)
        {
            var (from, to) = (Keys[i - 1], Keys[i]);
            if (time < to.Time) return float.Lerp(from.Value, to.Value, to.Ease.Apply((time - from.Time) / (to.Time - from.Time)));
        }
        return Keys[^1].Value;
    }
}
