/*
 * Puts a level tag before each message and hands the line to a bounded file, whose writes run
 * later on the worker. An interpolated string passed to Debug becomes a DebugMessage, built from
 * this same log before Debug runs.
 */
using System.Runtime.CompilerServices;

namespace Ladrune.Services;

/// <summary>The diagnostic log, ladrune.log in the data folder.</summary>
public sealed class Log(DataFolder folder, Worker worker)
{
    readonly BoundedFile file = new(folder.File("ladrune.log"), worker);

    public bool DebugEnabled { get; set; }

    public Exception? LastError { get; private set; }

    /// <summary>While debug logging is off the message is not even formatted.</summary>
    public void Debug([InterpolatedStringHandlerArgument("")] ref DebugMessage message)
    {
        if (DebugEnabled)
            file.Append("debug " + message.ToStringAndClear());
    }

    /// <summary>
    /// Two spaces pad the tag to the width of "debug " and "error ", so messages line up.
    /// </summary>
    public void Info(string message) => file.Append("info  " + message);

    public void Warn(string message) => file.Append("warn  " + message);

    public void Error(Exception error)
    {
        // Set at once on the caller's thread, so it is readable before the queued line reaches the
        // file, or if that write fails.
        LastError = error;
        file.Append("error " + error);
    }

    [InterpolatedStringHandler]
    public ref struct DebugMessage
    {
        DefaultInterpolatedStringHandler text;

        public DebugMessage(int literalLength, int formattedCount, Log log, out bool enabled)
        {
            // False makes the call site skip every append, so expressions inside the braces are
            // not evaluated and must have no needed side effects.
            enabled = log.DebugEnabled;
            if (enabled)
                text = new(literalLength, formattedCount, System.Globalization.CultureInfo.InvariantCulture);
        }

        public void AppendLiteral(string value) => text.AppendLiteral(value);

        public void AppendFormatted<T>(T value, string? format = null) => text.AppendFormatted(value, format);

        internal string ToStringAndClear() => text.ToStringAndClear();
    }
}
