namespace Kestmoor.Engine;

/// <summary>How an image shows less than all of itself.</summary>
public enum FillMode { None, FromLeft, FromRight, FromBottom, FromTop, Clockwise, Anticlockwise }
