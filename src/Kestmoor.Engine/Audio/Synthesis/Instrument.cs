namespace Kestmoor.Engine;

/// <summary>Makes one note that is held for so many seconds. It may ring on after that.</summary>
public delegate Signal Instrument(float hz, float seconds);
