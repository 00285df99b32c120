/*
 * Works the calculator's screens as a user would, through scripted clicks and typing, from the
 * list of databases to the result card. Open shows the calculator in the player's world and must
 * come before any script; AssertFits lays the current screen out in two languages and requires
 * that no flaw is reported. The largest test walks through all databases and formulas, going back
 * after each so that the next click finds its list.
 */
using Ladrune.Calculator;
using Ladrune.Calculator.Catalogue;
using Ladrune.Calculator.Screens;
using Ladrune.Tools.Play;

namespace Ladrune.Tests.Calculator;

public class ScreenTests
{
    [Fact]
    public void Every_screen_opens_from_its_list_fits_in_both_languages_and_works_out_its_example()
    {
        using var player = new Player();
        Open(player);
        foreach (var database in PLCAppManager.Instance.FormulasDBSOs)
        {
            player.Play($"click {database.Id}");
            AssertFits(player);
            foreach (var formula in database.Formulas)
            {
                // A formula may lie outside the visible part of the list, so it is revealed before
                // it is clicked.
                player.Play($"reveal {formula.FormulaName}\nclick {formula.FormulaName}");
                // The input names count from 1 while the index counts from 0.
                foreach (var (index, input) in formula.InputFieldConfiguration.Index())
                    player.Play($"click input-{index + 1}\ntype \"{Numbers.Plain(input.Example)}\"");
                player.Play("click calculate");

                var result = (Label)player.World.Root.FindByName("result")!;
                // The Spanish text is read whatever language is showing, because AssertFits leaves
                // the world in English.
                Assert.Equal(((Answer)Calculation.RunExample(formula)).Shown, result.Text.Es);
                AssertFits(player);
                player.Play("click back");
            }
            player.Play("click back");
        }
    }

    [Fact]
    public void A_refused_calculation_is_told_once_in_the_result_card()
    {
        using var player = new Player();
        Open(player);

        // Only the first field is filled, and it takes the typing without a click. The calculation
        // is refused for the others, and the single match below fails if the message also appears
        // elsewhere.
        player.Play("""
            language English
            click instrumentation
            reveal VolumenTanqueCilindricoHorizontal
            click VolumenTanqueCilindricoHorizontal
            type "2"
            click calculate
            """);

        Assert.Single(player.ShownTexts(), shown => shown.Text == "You must fill in every field");
    }

    [Fact]
    public void A_database_without_formulas_says_so_and_stays_in_the_menu()
    {
        using var player = new Player();
        var databases = FormulaFiles.Load();
        // Provided before the calculator is opened, so that the menu is built from the database
        // whose formulas have been emptied.
        player.World.Provide(new PLCAppManager([databases[0], databases[1] with { Formulas = [] }]));
        Open(player);

        player.Play("""
            language Spanish
            click hmi
            see "Próximamente en versión final."
            click "OK"
            unseen "Próximamente"
            see "Calculadora de fórmulas"
            """);
    }

    static void Open(Player player)
    {
        // Leaving the calculator does nothing here, as no menu lies behind it. The step afterwards
        // lets the new scene take its place.
        player.World.Scenes.Show(() => new CalculatorArea(() => { }));
        player.Step();
    }

    static void AssertFits(Player player)
    {
        foreach (var language in new[] { Language.Spanish, Language.English })
        {
            player.World.Language = language;
            // Composed again after the language changes, so that the flaws read next belong to
            // that language's texts.
            player.Ui.Compose();
            Assert.Equal("", string.Join('\n', player.Ui.Picture.Flaws));
        }
    }
}
