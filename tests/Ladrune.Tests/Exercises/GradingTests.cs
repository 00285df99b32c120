/*
 * Checks grading from the answer list to the result screen. Match marks the wanted elements that
 * appear among the used ones, Stars turns the found share of points into 0 to 5, and
 * ElementoCalificadoUI.Sort groups the elements into six categories with tallies.
 * AnswerCheck.Faults inspects the same kind of list for entries that could not be met or shown.
 * The lists come from Elements, which reads comma-separated names with an optional "=value".
 */
using Ladrune.Exercises;
using Ladrune.Exercises.Results;
using Ladrune.Tools.Authoring;

namespace Ladrune.Tests.Exercises;

public sealed class GradingTests
{
    /// <summary>
    /// Stars are 5 × found / (found + missed), rounded to the nearest with halves to even: 2 of 4
    /// gives 2.5 and so 2, 7 of 10 gives 3.5 and so 4, 9 of 10 gives 4.5 and so 4. No points at all
    /// gives 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(1, 3, 1)]
    [InlineData(2, 2, 2)]
    [InlineData(7, 3, 4)]
    [InlineData(3, 1, 4)]
    [InlineData(9, 1, 4)]
    [InlineData(5, 0, 5)]
    public void Stars_are_the_found_share_with_halves_to_even(int found, int missed, int stars)
    {
        var answer = new CalificationData();
        answer.Elementos.AddRange([new() { puntos = found, encontrado = true }, new() { puntos = missed }]);

        Assert.Equal(stars, answer.Stars);
    }

    /// <summary>
    /// Names must match whole, except that a wanted word such as "B:3" is met by one of its bits; a
    /// wanted bit is not met by its word. A preset also needs the right value, and the last one
    /// used decides: 10 then 5 meets 5, but 5 then 10 does not.
    /// </summary>
    [Theory]
    [InlineData("I:0.1", "I:0.10", false)]
    [InlineData("B:3", "B:3.1", true)]
    [InlineData("B:3.1", "B:3.1", true)]
    [InlineData("B:3.1", "B:3.2,B:3", false)]
    [InlineData("T:0", "T:0.DN", false)]
    [InlineData("Preset T:0=5", "T:0,Preset T:0=10", false)]
    [InlineData("Preset T:0=5", "Preset T:0=10,Preset T:0=5", true)]
    [InlineData("Preset T:0=5", "Preset T:0=5,Preset T:0=10", false)]
    public void An_element_is_found_by_its_name_and_value(string wanted, string used, bool found)
    {
        var answer = Elements(wanted);

        answer.Match(Elements(used));

        Assert.Equal(found, answer.Elementos[0].encontrado);
    }

    [Fact]
    public void Elements_are_sorted_by_kind_and_presets_are_listed_but_not_counted()
    {
        var answer = Elements("AI:0,I:0.0,B:3,B:3.1,O:0.0,AO:0,F:1,T:0,Preset T:0=5,C:1.ACC,Preset C:1=2,X");
        answer.Match(Elements("AI:0,T:0,Preset C:1=2"));

        var categories = ElementoCalificadoUI.Sort(answer.Elementos);

        // Whole words and analog elements share the first category, presets follow their timer or
        // counter, and "X" falls into no category.
        Assert.Equal(
            ["AI:0,B:3,AO:0,F:1", "I:0.0", "B:3.1", "T:0,Preset T:0", "C:1.ACC,Preset C:1", "O:0.0"],
            categories.Select(category => string.Join(',', category.lista.Select(element => element.nombre))));
        // The counter reads "0 / 1" although its preset was found, since the preset is left out of
        // the tally.
        Assert.Equal(["1 / 4", "0 / 1", "0 / 1", "1 / 1", "0 / 1", "0 / 1"], categories.Select(category => category.Tally));
    }

    [Fact]
    public void A_hexagon_counts_every_row_of_its_table_with_the_presets_apart()
    {
        var answer = Elements("T:0,Preset T:0=5,T:1,Preset T:1=2,C:0,Preset C:0=3,I:0.0");
        answer.Match(Elements("T:0,Preset T:0=5,T:1,Preset T:1=9,C:0,Preset C:0=4"));

        var categories = ElementoCalificadoUI.Sort(answer.Elementos);

        Assert.Equal(
            [("0 / 0", null), ("0 / 1", null), ("0 / 0", null), ("2 / 2", "Presets 1 / 2"), ("1 / 1", "Presets 0 / 1"),
                ("0 / 0", null)],
            categories.Select(category => (category.Tally, category.PresetTally)));
        foreach (var category in categories)
        {
            // Takes the numbers out of both texts and adds them up in pairs: "2 / 2 Presets 1 / 2"
            // becomes (3, 4), which must equal the found rows and the total rows of that category.
            var counts = $"{category.Tally} {category.PresetTally}".Split(' ', '/').Where(part => int.TryParse(part, out _))
                .Select(int.Parse).Chunk(2).Aggregate((0, 0), (sum, pair) => (sum.Item1 + pair[0], sum.Item2 + pair[1]));
            Assert.Equal((category.lista.Count(element => element.encontrado), category.lista.Count), counts);
        }
    }

    /// <summary>
    /// A preset needs its timer in the list to be shown, and its value must be a whole number. An
    /// element that is not a preset must have its own name as value. Each faulty list yields
    /// exactly one fault.
    /// </summary>
    [Theory]
    [InlineData("T:0,Preset T:0=5", null)]
    [InlineData("I:0.0,I:0.0", "listed twice")]
    [InlineData("I:0.0,Preset T:0=5", "would not be shown")]
    [InlineData("I:0.0=1", "its own name")]
    [InlineData("T:0,Preset T:0=5 s", "whole number")]
    public void The_content_check_finds_an_answer_that_cannot_be_met_or_shown(string list, string? fault)
    {
        var faults = AnswerCheck.Faults(Elements(list));

        if (fault is null)
            Assert.Empty(faults);
        else
            Assert.Contains(fault, Assert.Single(faults));
    }

    /// <summary>
    /// Without "=", the last part is also the first, so the value equals the name; "Preset T:0=5"
    /// gets the value "5". Each element is worth one point.
    /// </summary>
    static CalificationData Elements(string list) => new()
    {
        Elementos = [.. list.Split(',').Select(item => item.Split('=')).Select(parts =>
            new CalificationElement { nombre = parts[0], valor = parts[^1], puntos = 1, comentarios = ("Sí", "Yes") })],
    };
}
