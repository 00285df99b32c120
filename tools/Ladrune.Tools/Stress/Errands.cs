using Ladrune.App.Accounts;
using Ladrune.App.Accounts.Screens;
using Ladrune.App.Menu;
using Ladrune.Ladder.Editor;
using Ladrune.Ladder.Editor.Palette;
using Ladrune.Ladder.View;
using Ladrune.Learning.Quizzes;
using Ladrune.Scenarios;
using Ladrune.Services;
using Ladrune.Tools.Authoring;
using Ladrune.Tools.Play;

namespace Ladrune.Tools.Stress;

/// <summary>Short sequences with a purpose, which take the monkey where single random moves would hardly ever get.</summary>
sealed class Errands(Player player, Random random, Hands hands, MailSink? mail)
{
    public Move[] Moves =>
    [
        new("leave for another area:", 8, Roam),
        new("sign in or register:", 150, Enrol),
        new("place", 140, Place),
        new("run or stop:", 50, () => hands.Click(node => node.Name is "run" or "stop")),
        new("choose scenario", 15, ChooseScenario),
        new("load the answer of scenario", 10, LoadAnswer),
        new("submit the form:", 40, Submit),
        new("answer rightly:", 80, AnswerRightly),
        new("be rewarded by the leaderboard:", 3, Reward),
        new("ask for a recovery code:", 30, AskForCode),
        new("type the mailed code:", 60, TypeCode),
    ];

    bool InSimulator => Aim.Front is not Dialog && Shown<SimulatorScreen>().Any();

    IEnumerable<T> Shown<T>() where T : Node => player.Ui.Screen.Subtree().OfType<T>().Where(node => node.IsShown);

    string? Roam()
    {
        for (var tries = 0; tries < 8 && !Shown<HomeMenu>().Any(); tries++)
        {
            if (Aim.Front is Dialog)
                player.Ui.Keyboard.Press(Key.Escape);
            else
                hands.Click("back");
        }

        // The simulator is most of the application.
        return hands.Click(Areas.All[random.Next(2) * random.Next(Areas.All.Count)].Name) ?? "it stayed";
    }

    /// <summary>Few names, so that some accounts are new and some exist.</summary>
    string? Enrol()
    {
        var name = $"user{random.Next(4)}";
        if (!Shown<TextInput>().Any(input => input.Name == "password") || hands.Fill(name, "user") is null)
            return null;
        hands.Fill($"{name}@school.test", "email");
        hands.Fill("secret", "password");
        player.Ui.Keyboard.Press(Key.Enter);
        return name;
    }

    /// <summary>Puts an element on a cell, and gives it operands if it asks for them.</summary>
    string? Place()
    {
        if (!InSimulator || hands.Click(node => node is PaletteButton) is not { } element)
            return null;
        var cell = hands.Click(node => node is CellView { IsTarget: true }) ?? hands.Click(node => node is CellView);
        hands.Click(node => node is CellView { Cell.IsEditable: true });
        for (var choices = random.Next(4); choices > 0; choices--)
            hands.Click(node => node.Closest<OperandLayer>() is not null);
        hands.Fill(hands.Number());
        hands.Click("accept");
        return $"{element} on {cell}";
    }

    string? ChooseScenario()
    {
        if (!InSimulator)
            return null;
        var built = PlantCatalog.Built.ToList();
        PlantillasManager.instance.SeleccionarPlantilla(built[random.Next(built.Count)]);
        return $"{LoadAnswer()} and its answer";
    }

    string? LoadAnswer()
    {
        var scenario = PlantillasManager.instance.NOPlantillas;
        if (!InSimulator || !PlantCatalog.IsBuilt(scenario))
            return null;
        SaveSystemPLC.Instance.LoadPreset(ProgramSources.Answer(scenario));
        return $"{scenario}";
    }

    /// <summary>A question is asked until it is right, so luck alone would never reach an exam's results.</summary>
    string? AnswerRightly()
    {
        if (QuizLibrary.Instance.Current is not { } quiz || !Shown<QuestionPage>().Any())
            return null;
        if (quiz.Stage == QuizStage.Answering)
        {
            foreach (var (slot, answer) in quiz.CurrentQuestion.RightAnswers.Index())
                quiz.CurrentQuestion.SetAnswer(slot, answer);
        }
        hands.Click("continue");
        return hands.Click("continue") ?? "it waits";
    }

    /// <summary>For one of the monkey's own addresses, so that a code is sometimes mailed.</summary>
    string? AskForCode()
    {
        if (Shown<SignInPage>().Any())
            return hands.Click("forgot");
        if (!Shown<RecoveryPage>().Any())
            return null;
        var address = $"user{random.Next(4)}@school.test";
        hands.Fill(address, "email");
        player.Ui.Keyboard.Press(Key.Enter);
        return address;
    }

    string? TypeCode()
    {
        if (mail?.LastCode is not { } code || !Shown<NewPasswordPage>().Any())
            return null;
        hands.Fill(random.Next(4) == 0 ? hands.Number() : code, "code");
        hands.Fill("secret", "password");
        player.Ui.Keyboard.Press(Key.Enter);
        return code;
    }

    /// <summary>A teacher's reward for a place on the leaderboard, which the home screen offers to collect.</summary>
    string? Reward()
    {
        if (!DBController.instance.HasUser)
            return null;
        var account = DBController.instance.AccountKey;
        var granted = player.World.Get<Leaderboard>().GrantAsync(account, 1 + random.Next(50));
        player.Step();
        granted.GetAwaiter().GetResult();
        return account;
    }

    string? Submit()
    {
        var inputs = Aim.Front.Subtree().OfType<TextInput>().Where(input => input.IsShown).ToList();
        if (inputs.Count == 0)
            return null;
        foreach (var input in inputs)
            hands.Fill(hands.Number(), input.Name);
        player.Ui.Keyboard.Press(Key.Enter);
        return $"{inputs.Count} inputs";
    }
}
