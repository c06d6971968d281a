namespace Kestmoor.Engine;

/// <summary>Makes one note that is held for so many seconds. It may ring on after that.</summary>
public delegate Waveform Instrument(float hz, float seconds);
