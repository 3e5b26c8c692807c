/*
 * Names what a Wait waits for; NextFrame must stay zero, because Wait.NextFrame is default.
 */
namespace Grimwick.Engine;

internal enum WaitKind
{
    NextFrame,
    Seconds,
    RealSeconds,
    Condition,
    EndOfFrame,
    Step,
    Inner,
}
