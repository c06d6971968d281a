/*
 * Carries the dragon across the field and, on a separate routine, drops a row of zones beneath it.
 * Flight ends soon after take-off, while its tweens go on to take the dragon out and back to its
 * perch. DragonsFire and DragonsFrost each start Breathe, which reads the dragon's position anew
 * at each burst, so the row follows the flight.
 */
namespace Kestmoor.Game;

/// <summary>The dragons' flight over the field. Their animation starts the breath.</summary>
public sealed partial class CharacterAbility
{
    public void DragonsFire() => Run(Breathe(13, 0.3f, new(1, -1.7f, 0), frost: false));

    public void DragonsFrost() => Run(Breathe(16, 0.15f, new(0.8f, -1.2f, 0), frost: true));

    IEnumerable<Wait> Flight(Vector3 idleOffset, float height)
    {
        const float Start = -7.5f, End = 25, Speed = 5.5f;
        var dragon = GameObject;
        // Its place on the platform, not where it happens to be: it may still be on its way back from the last flight.
        dragon.KillTweens();
        var perch = dragon.Parent?.Position ?? Position;
        dragon.ScaleTo(1.16f, 0.23f);
        yield return Wait.Seconds(0.15f);
        // The crossing takes (25 + 7.5) / 5.5, about 5.9 seconds. The routine does not wait for
        // it, so the caller goes on while the dragon is still in the air.
        Tween.Sequence(dragon)
            .Then(dragon.MoveTo(idleOffset + new Vector3(Start, height, 0), 0.35f).Eased(Ease.Linear))
            .Then(dragon.MoveTo(idleOffset + new Vector3(End, height + 0.1f, 0), (End - Start) / Speed).Eased(Ease.Linear))
            .OnComplete(() =>
            {
                (dragon.Position, dragon.Scale) = (perch + new Vector3(-4, 4, 0), Vector2.One);
                dragon.MoveTo(perch, 1);
            });
    }

    IEnumerable<Wait> Breathe(int bursts, float interval, Vector3 below, bool frost)
    {
        // Fire's 13 bursts at 0.3 seconds take 3.9 seconds, frost's 16 at 0.15 take 2.4; the end
        // of the game cuts either short.
        for (int i = 0; i < bursts && !GameManager.Instance.GameOverBool; i++)
        {
            Show(Position + below);
            if (frost)
            {
                vfx.Instantiate(Position + new Vector3(Rng.Range(2.3f, 3.3f), Rng.Range(-1.8f, -1.2f), 0));
                vfx.Instantiate(Position + new Vector3(Rng.Range(2.3f, 3.3f), Rng.Range(-1.2f, -0.6f), 0));
            }
            var zone = PlaceZone(Position + below, frost ? interval + duration : duration);
            if (i == 0) zone.Scale = new(5);
            HapticHelper();
            yield return Wait.Seconds(interval);
        }
    }
}
