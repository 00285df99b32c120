/*
 * Regenerates the derived content and then judges all of it. Run writes the files first, because
 * the checks read them, and collects the faults of each method that Checks finds by its attribute.
 * The exit code is 1 if a source cannot be built or a check finds a fault, otherwise 0.
 */
using System.Reflection;

namespace Ladrune.Tools.Authoring;

/// <summary>Builds the shipped program files from their sources, then runs every content check.</summary>
static class ContentCommand
{
    const BindingFlags AnyStatic = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>
    /// Private checks are found too; sorting by name keeps the report in a steady order.
    /// </summary>
    public static IEnumerable<MethodInfo> Checks => typeof(ContentCommand).Assembly.GetTypes()
        .SelectMany(type => type.GetMethods(AnyStatic))
        .Where(method => method.IsDefined(typeof(ContentCheckAttribute)))
        .OrderBy(NameOf, StringComparer.Ordinal);

    public static string NameOf(MethodInfo check) => $"{check.DeclaringType!.Name}.{check.Name}";

    public static int Run()
    {
        try
        {
            ProgramSources.WriteFiles();
            DecodedArt.WriteFiles();
        }
        catch (FormatException e)
        {
            Console.Error.WriteLine(e.Message);
            return 1;
        }
        var faults = Checks.SelectMany(Faults).ToList();
        faults.ForEach(Console.Error.WriteLine);
        // Both types need a public method of this name. What these report is printed but leaves
        // the exit code alone.
        var awaiting = new[] { typeof(PlantCheck), typeof(PlantTypeCheck) }
            .SelectMany(check => Faults(check.GetMethod(nameof(PlantCheck.Awaiting))!)).ToList();
        awaiting.ForEach(fault => Console.WriteLine($"Awaiting its redraw: {fault}"));
        Console.WriteLine($"Program files built. {Checks.Count()} checks found {faults.Count} faults; {awaiting.Count} more await "
            + "the plants being redrawn.");
        return faults.Count == 0 ? 0 : 1;
    }

    /// <summary>A check that throws has found a fault too.</summary>
    public static List<string> Faults(MethodInfo check)
    {
        using var world = new World();
        try
        {
            // Spreading into a list runs a lazy check to its end here, inside the try and while
            // the world exists. If it throws midway, the faults it had already yielded are
            // dropped.
            return [.. check.CreateDelegate<Func<IEnumerable<string>>>()()];
        }
        catch (Exception e)
        {
            return [$"{NameOf(check)}: {e.Message}"];
        }
    }
}
