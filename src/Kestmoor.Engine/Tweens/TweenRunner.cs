/*
 * Advances a world's tweens on each Run, then drops those that are done or belong to a sequence.
 */
namespace Kestmoor.Engine;

/// <summary>A world's running tweens, oldest first.</summary>
internal sealed class TweenRunner
{
    readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    public void Run(Clock clock)
    {
        // The count is taken first, so a tween added by a callback waits for the next Run.
        for (int i = 0, count = tweens.Count; i < count; i++) tweens[i].Advance(clock);
        tweens.RemoveAll(static tween => tween.IsDone || tween.InSequence);
    }

    public void ForTarget(SceneItem target, Action<Tween> action)
    {
        foreach (var tween in tweens)
            if (tween.Target == target) action(tween);
    }
}
