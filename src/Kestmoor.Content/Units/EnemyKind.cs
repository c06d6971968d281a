namespace Kestmoor.Content;

/// <summary>How an enemy fights.</summary>
public enum EnemyKind { Walker, Runner, Brute, Archer, Thrower, Bomber, Bat, Caller, Boss }
