/*
 * Log picks the level by method; Error marks a line and throws nothing.
 */
namespace Brimlock.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}
