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
sealed class Errands(Player player, Random random, Hands hands, Reach reach, MailSink? mail)
{
    public Move[] Moves =>
    [
        new("leave for another area:", 8, Roam),
        new("sign in or register:", 150, Enrol),
        new("place", 140, Place),
        new("run or stop:", 50, () => hands.Click(node => node.Name is "run" or "stop")),
        new("choose scenario", 250, ChooseScenario),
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

    /// <summary>
    /// To one of the plants' versions that have been in view the least, through the picker's pages and the plant's tabs,
    /// the ways a learner goes there: random clicks alone would seldom leave the picker's first page.
    /// </summary>
    string? ChooseScenario()
    {
        if (!InSimulator)
            return null;
        var (scenario, version) = reach.LeastShown(random);
        if (PlantillasManager.instance.NOPlantillas != scenario && !Pick(scenario))
            return $"{scenario}, out of reach";
        if (Shown<PlantSide>().Any(side => side.Instructions.Active))
            hands.Click("instructions");
        if (Shown<PlantCard>().Any(card => card.VersionTabs is not null && card.Version != version))
            hands.Click($"version-{version}");
        if (random.Next(2) == 0)
            return $"{scenario}, version {version}";
        return $"{scenario}, version {version}, and its answer {LoadAnswer()}";
    }

    /// <summary>Opens the picker, turns its pages with the arrows to the scenario's page, and clicks the scenario.</summary>
    bool Pick(int scenario)
    {
        if (hands.Click("picker") is null || Aim.Front is not SeleccionNivel picker)
            return false;
        var page = scenario / SeleccionNivel.PerPage;
        for (var turns = 0; picker.numGrupo != page && turns < 20; turns++)
        {
            if (hands.Click(picker.numGrupo < page ? "next-page" : "previous-page") is null)
                return false;

            // A page slides in before the arrows work again.
            player.Wait(0.5);
        }
        return hands.Click($"scenario-{scenario}") is not null;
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

    /// <summary>
    /// A teacher's reward for a place on the leaderboard, which the home screen offers to collect. The teacher rewards
    /// only a player whom the board lists, which a new account is not until its first score has been posted.
    /// </summary>
    string? Reward()
    {
        if (!DBController.instance.HasUser)
            return null;
        var (account, board) = (DBController.instance.AccountKey, player.World.Get<Leaderboard>());
        var entry = board.EntryOfAsync(account);
        if (Finish(entry).Result is null)
            return null;
        Finish(board.GrantAsync(account, 1 + random.Next(50)));
        return account;
    }

    /// <summary>Steps while it is under way, since what it awaits may resume on the frame thread.</summary>
    T Finish<T>(T task) where T : Task
    {
        player.Step();
        player.Until(() => task.IsCompleted, 10);
        task.GetAwaiter().GetResult();
        return task;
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
