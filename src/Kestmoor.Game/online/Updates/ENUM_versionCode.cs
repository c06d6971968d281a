namespace Kestmoor.Game;

/// <summary>What the remote configuration makes of this build's version.</summary>
public enum ENUM_versionCode
{
    not_intialize = 0,
    normal_state = 1,
    force_update = 2,
    optional_update = 3,
}
