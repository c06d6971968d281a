namespace Kestmoor.Game;

/// <summary>A ticket for the lucky wheel. The name is part of a stored key.</summary>
public enum SpinTicket
{
    Ticket = 0,
}
