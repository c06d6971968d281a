namespace Kestmoor.Content;

/// <summary>A support hero with the soldiers that follow it onto the field. Its template is named by its id.</summary>
public sealed record RosterGroup(string Id, RosterUnit Leader, string? SoldierFigure);
