using Ladrune.Services;
using Npgsql;

namespace Ladrune.Tests.Services;

public sealed class ClassStoreSettingsTests : IDisposable
{
    readonly DataFolder folder = new(Directory.CreateTempSubdirectory("ladrune-").FullName);

    public void Dispose() => Directory.Delete(folder.Path, recursive: true);

    [Theory]
    [InlineData("{}", null)]
    [InlineData("""{"store.url": "https://school.example/ladrune"}""", null)]
    [InlineData("""{"store.url": "postgresql://ladrune_class:aula%203B%40x@db.school.example/clase"}""",
        "db.school.example|5432|clase|ladrune_class|aula 3B@x|Prefer")]
    [InlineData("""{"store.url": "postgres://u@10.0.0.5:6543/ladrune", "store.tls": "require"}""", "10.0.0.5|6543|ladrune|u||Require")]
    [InlineData("""{"store.host": "db", "store.password": "p"}""", "db|5432|ladrune|ladrune_class|p|Prefer")]
    public void The_settings_name_the_server_or_leave_the_accounts_on_the_computer(string settings, string? expected)
    {
        File.WriteAllText(folder.File("settings.json"), settings);
        var connection = ClassStore.ConnectionOf(new Settings(folder, new Log(folder, new Worker())));
        if (connection is null)
        {
            Assert.Null(expected);
            return;
        }
        var parts = new NpgsqlConnectionStringBuilder(connection);
        Assert.Equal(expected, $"{parts.Host}|{parts.Port}|{parts.Database}|{parts.Username}|{parts.Password}|{parts.SslMode}");
    }
}
