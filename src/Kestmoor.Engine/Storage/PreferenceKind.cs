namespace Kestmoor.Engine;

/// <summary>The type of a stored value. The numbers are written to the save file.</summary>
internal enum PreferenceKind : byte
{
    Int = 1,
    Float = 2,
    String = 3,
}
