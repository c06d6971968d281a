namespace Kestmoor.Content;

/// <summary>Lets a rig's weapon follow the roll of this object, smoothly and only as far as the drawing allows.</summary>
sealed class Swivel(Rig rig) : Component
{
    const float MostDegrees = 42, DegreesPerSecond = 160;

    float shown;

    protected override void OnLateUpdate()
    {
        shown = Maths.MoveTowards(shown, Math.Clamp(-GameObject.Roll, -MostDegrees, MostDegrees), DegreesPerSecond * Time.Delta);
        rig.Turn("weapon", shown);
    }
}
