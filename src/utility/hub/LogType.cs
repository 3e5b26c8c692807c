/*
 * The log level that Debugger.Log checks before it writes; Default, being zero, holds until
 * another is set.
 */
namespace ZentheEngine;

public enum LogType
{
    Default,
    ErrorsOnly,
    Verbose,
}
