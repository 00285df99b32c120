using Ladrune.App.Accounts;
using Ladrune.Exercises;
using Ladrune.Services;

namespace Ladrune.Tools;

/// <summary>The hard-reset command: wipes the quiz results, grades and experience of every account with a password.</summary>
static class QuizHardResetNube
{
    const string Confirmation = "reset";

    /// <summary>Asks first, then resets all of the accounts or, when the store fails, none. Returns the exit code.</summary>
    public static int HardReset(string dataFolder, TextReader input, TextWriter output)
    {
        var noData = $"There is no Ladrune data in {dataFolder}: it has no {Database.FileName}. Nothing was changed.";
        if (!Directory.Exists(dataFolder))
        {
            output.WriteLine(noData);
            return 1;
        }
        output.WriteLine($"This zeroes the grades, quiz stars and experience of every e-mail account in {dataFolder}.");
        output.Write($"It cannot be undone. Type \"{Confirmation}\" to go on: ");
        if (input.ReadLine()?.Trim() != Confirmation)
        {
            output.WriteLine("Nothing was changed.");
            return 1;
        }
        try
        {
            var folder = new DataFolder(dataFolder);
            using var folderLock = new FolderLock(folder);

            // Opening a database creates one, and a reset has nothing to do where there was none.
            if (!File.Exists(folder.File(Database.FileName)))
            {
                output.WriteLine(noData);
                return 1;
            }
            using var database = new Database(folder, new Worker());
            var accounts = Task.Run(() => new DocumentStore(database).TransactAsync(ResetAll)).GetAwaiter().GetResult();
            output.WriteLine($"Hard reset finished. Accounts reset: {accounts}.");
            return 0;
        }
        catch (Exception e) when (e is StoreException or FolderInUseException or FolderUnwritableException)
        {
            output.WriteLine($"Nothing was changed: {e.Message}");
            return 1;
        }
    }

    static int ResetAll(Documents documents)
    {
        var users = documents.Select(Schema.Users);
        foreach (var user in users)
        {
            var names = documents.Read(user.Path).Fields.Keys
                .Where(name => name.Contains("Quiz") || name.Contains("Calificacion"));
            documents.Update(user.Path, names.Union([Calificador.ExperienceKey]).ToDictionary(name => name, object (_) => 0));
        }
        return users.Count;
    }
}
