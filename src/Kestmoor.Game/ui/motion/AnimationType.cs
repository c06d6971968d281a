namespace Tolvane.Animations;

/// <summary>What a <see cref="TweenActions"/> changes.</summary>
public enum AnimationType { Move, Rotate, Scale, MoveAndScale, MoveAndRotate, ScaleAndRotate, Jump }
