using System.Globalization;
using System.Reflection;
using System.Text.RegularExpressions;

namespace Ladrune.Tools.Play;

/// <summary>
/// Marks a command of play scripts: a static method that takes the <see cref="Player"/> and then one parameter for each
/// word. A parameter is a string, a number, an enum, <see cref="Rest"/>, or has a static <c>Parse(string)</c>.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
sealed class CommandAttribute(string name) : Attribute
{
    public string Name => name;
}

/// <summary>The rest of a command's line, as it stands.</summary>
readonly record struct Rest(string Text);

/// <summary>Runs scripts of one command a line.</summary>
static partial class Script
{
    static readonly Dictionary<string, MethodInfo> Commands = Marked.With<CommandAttribute>()
        .ToDictionary(c => c.Mark.Name, c => c.Method);

    /// <exception cref="PlayException">At the first line that fails; its message begins "FILE:LINE: ".</exception>
    public static void Play(Player player, string file, IEnumerable<string> lines)
    {
        foreach (var (index, line) in lines.Select(line => line.Trim()).Index())
        {
            if (line.Length == 0 || line.StartsWith('#'))
                continue;
            try
            {
                Run(player, line);
                player.ThrowErrors();
            }
            catch (Exception e)
            {
                var reason = e is PlayException or FormatException ? e.Message : e.ToString();
                throw new PlayException($"{file}:{index + 1}: {line}: {reason}", e);
            }
        }
    }

    [GeneratedRegex("\"[^\"]*\"|\\S+")]
    private static partial Regex Word { get; }

    /// <summary>A line's command and arguments, a quoted text being one word with its quotes.</summary>
    public static string[] WordsOf(string line) => [.. Word.Matches(line).Select(word => word.Value)];

    static void Run(Player player, string line)
    {
        var words = new Queue<Match>(Word.Matches(line));
        if (!Commands.TryGetValue(words.Dequeue().Value, out var command))
            throw new PlayException("unknown command");

        List<object?> arguments = [player];
        foreach (var parameter in command.GetParameters().Skip(1))
        {
            if (!words.TryDequeue(out var word))
            {
                arguments.Add(
                    parameter.HasDefaultValue ? parameter.DefaultValue : throw new PlayException($"{parameter.Name} is missing"));
            }
            else if (parameter.ParameterType == typeof(Rest))
            {
                arguments.Add(new Rest(line[word.Index..]));
                words.Clear();
            }
            else
            {
                arguments.Add(Parse(word.Value, Nullable.GetUnderlyingType(parameter.ParameterType) ?? parameter.ParameterType));
            }
        }
        if (words.Count > 0)
            throw new PlayException($"{words.Peek().Value} is one word too many");
        Call(command, [.. arguments]);
    }

    static object? Parse(string word, Type type)
    {
        if (type == typeof(string))
            return word.Trim('"');
        if (type.IsEnum)
            return Enum.TryParse(type, word, ignoreCase: true, out var value)
                ? value
                : throw new PlayException($"no {type.Name} is called {word}");
        return type.IsPrimitive
            ? Convert.ChangeType(word, type, CultureInfo.InvariantCulture)
            : Call(type.GetMethod("Parse", [typeof(string)])!, [word]);
    }

    static object? Call(MethodInfo method, object?[] arguments) =>
        method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, arguments, null);
}
