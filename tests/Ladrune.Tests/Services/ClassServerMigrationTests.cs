using System.Net.Http.Json;
using System.Security.Cryptography;
using System.Text.Json.Nodes;
using Ladrune.Services;
using Npgsql;

namespace Ladrune.Tests.Services;

/// <summary>A class whose computers reached PostgreSQL themselves moves to the class server on the same database.</summary>
public sealed class ClassServerMigrationTests
{
    const string Password = "tornillo-sin-fin";

    [Fact]
    public async Task The_accounts_grades_and_board_of_the_former_store_sign_in_through_the_server_and_its_role_is_closed()
    {
        var database = ClassServer.NewDatabase();
        await using (var connection = new NpgsqlConnection(database + ";Pooling=false"))
        {
            await connection.OpenAsync();
            var salt = Secrets.NewSalt();
            await using var register = new NpgsqlCommand(
                "SELECT token FROM ladrune.register('ana', 'Ana@School.test', @salt, 100000, @key, '{\"Calificacion_0\": 4, \"Gemas\": 30}'::jsonb)", connection);
            register.Parameters.AddWithValue("salt", salt);
            register.Parameters.AddWithValue("key", Secrets.DeriveKey(Password, salt, 100000));
            var token = (string)(await register.ExecuteScalarAsync())!;
            await using var board = new NpgsqlCommand($"SELECT ladrune.join_board('{token}'), ladrune.post_score('{token}', 4)", connection);
            await board.ExecuteNonQueryAsync();
        }

        for (var start = 0; start < 2; start++)
        {
            using var server = ServerProcess.Start(database);
            using var http = Pinned(server.Line);
            var reply = await (await http.PostAsJsonAsync("v1/sign-in", new { login = "ana@school.test", byEmail = true, password = Password }))
                .Content.ReadFromJsonAsync<JsonObject>();
            Assert.Equal("signed-in", (string?)reply!["outcome"]);
            Assert.Equal((4, 30), ((int)reply["document"]!["Calificacion_0"]!, (int)reply["document"]!["Gemas"]!));
            http.DefaultRequestHeaders.Authorization = new("Bearer", (string)reply["token"]!);
            Assert.Equal("""[{"name":"ana","place":0,"score":4}]""", await http.GetStringAsync("v1/board"));
            Assert.Equal(start == 0 ? 1 : 0, server.Log.Split('\n').Count(line => line.Contains("Brought 1 accounts", StringComparison.Ordinal)));
        }

        // The class's former password opens nothing any more.
        var former = new NpgsqlConnectionStringBuilder(database) { Username = "ladrune_class", Password = ClassServer.ClassPassword, Pooling = false };
        await using var computer = new NpgsqlConnection(former.ConnectionString);
        await Assert.ThrowsAsync<PostgresException>(() => computer.OpenAsync());
    }

    static HttpClient Pinned(string line)
    {
        var parts = line.Split(' ');
        var print = Convert.FromHexString(parts[1]);
        var handler = new SocketsHttpHandler();
        handler.SslOptions.RemoteCertificateValidationCallback = (_, certificate, _, _) =>
            certificate is not null && SHA256.HashData(certificate.GetRawCertData()).SequenceEqual(print);
        return new HttpClient(handler) { BaseAddress = new Uri(parts[0]) };
    }
}
