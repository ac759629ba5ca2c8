/*
 * Grades log lines: `Runtime` logs caught exceptions as `Error`, missing names as `Warning`.
 */
namespace Vornal.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}
