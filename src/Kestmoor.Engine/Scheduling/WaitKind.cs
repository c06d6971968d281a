/*
 * Names what a routine can wait for; Routine.Poll compares by order, and Frame must stay zero, the
 * default Wait.
 */
namespace Kestmoor.Engine;

internal enum WaitKind { Frame, Seconds, RealSeconds, Until, Steps, FixedStep, EndOfFrame }
