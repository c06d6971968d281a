namespace Kestmoor.Engine;

/// <summary>Kinds of vibration, weakest first.</summary>
public enum HapticKind { Selection, SoftImpact, LightImpact, Success, MediumImpact, Warning, RigidImpact, Failure, HeavyImpact }
