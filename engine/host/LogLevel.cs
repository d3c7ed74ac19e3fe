/*
 * Ranks log messages; HeadlessMachine picks out its errors by level.
 */
namespace Roundlings.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}
