namespace Kestmoor.Game;

/// <summary>Where on a body a hit landed.</summary>
public enum BODYPART { NONE, HEAD, BODY, LEG_LEFT, LEG_RIGHT, KNEE_LEFT, KNEE_RIGHT }
