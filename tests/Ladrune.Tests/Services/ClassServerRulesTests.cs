using Ladrune.App.Accounts;
using Ladrune.Exercises;
using Ladrune.Learning.Quizzes;
using Ladrune.Progress.Achievements;
using Ladrune.Progress.Bonus;
using Ladrune.Progress.Missions;
using Ladrune.Scenarios;
using Ladrune.Server;

namespace Ladrune.Tests.Services;

/// <summary>
/// The class server knows what play pays without the application: its figures are the application's own, so that a
/// learner who plays fairly is never refused and one who does not gains nothing more.
/// </summary>
public sealed class ClassServerRulesTests
{
    [Fact]
    public void The_servers_rules_pay_what_the_application_pays_under_the_keys_it_stores()
    {
        Assert.Equal(Rules.Scenarios, new UserRecord().EscenarioE.Count);
        Assert.Equal(Rules.FirstUseDiamonds, EscenariosUsados.Reward);
        Assert.Equal([LogrosManager.Reward, DailyMissionManager.Reward], [Rules.ClaimExperience, Rules.ClaimExperience]);
        Assert.Equal(BaseDatos.Week.Amounts, Rules.DailyBonus);
        Assert.Equal(
            [AchievementTitles.Simulations.Count, AchievementTitles.Exams.Count, AchievementTitles.Videos.Count, AchievementTitles.Tutorials.Count],
            Rules.Achievements.Values);
        Assert.Equal(LogrosManager.Paths, Rules.Achievements.Keys);
        Assert.True(QuizSheet.AllFiles.Count() <= Rules.Quizzes);
        Assert.Equal(
            [ClaimKeys.Index, DailyMissionSystem.StorePath, DailyMissionSystem.RewardField, Calificador.ExperienceKey, Calificador.GradePrefix,
                Calificador.MaximumPrefix, Calificador.GradePrefix + QuizController.KeyPrefix],
            [Rules.BonusIndex, Rules.MissionPath, Rules.MissionClaim, Rules.Experience, Rules.GradePrefix, Rules.MaximumPrefix, Rules.QuizGradePrefix]);
    }
}
