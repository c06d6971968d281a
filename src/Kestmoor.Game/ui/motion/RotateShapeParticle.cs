namespace RotateShapeParticle;

/// <summary>Starts its object at given angles and keeps it turning.</summary>
public sealed class RotateShapeParticle : Component
{
    public Vector3 m_StartRotation, m_RotationOvertime;

    protected override void OnStart() => (GameObject.Yaw, GameObject.Roll) = (m_StartRotation.Y, m_StartRotation.Z);

    protected override void OnUpdate() => Kestmoor.Game.Turning.Turn(GameObject, m_RotationOvertime * Time.Delta);
}
