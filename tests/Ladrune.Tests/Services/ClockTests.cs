using System.Net;
using System.Net.Sockets;
using System.Text;
using Ladrune.Services;
using Ladrune.Tools.Play;

namespace Ladrune.Tests.Services;

public sealed class ClockTests
{
    const string Dated = "200 OK\r\ndate: Tue, 05 Dec 2034 10:00:00 GMT\r\n\r\n";
    const string Json = "200 OK\r\nContent-Type: application/json\r\n\r\n";

    [Theory]
    [InlineData(Dated)]
    [InlineData(Json + """{"datetime": "2034-12-05T04:00:00-06:00"}""")]
    [InlineData("500 Oops\r\nDate: Mon, 01 Jan 2001 00:00:00 GMT\r\n\r\n", "200 OK\r\n\r\n", Json + "{broken", Dated)]
    public void The_first_usable_source_sets_the_time_and_the_computers_clock_no_longer_matters(params string[] answers)
    {
        using var player = Start(answers);
        player.Time.Error = TimeSpan.FromDays(3);
        player.Time.Skip(TimeSpan.FromHours(2));
        Assert.Equal(new DateTime(2034, 12, 5, 12, 0, 0), player.World.Get<Clock>().Now, TimeSpan.FromSeconds(1));
    }

    [Fact]
    public void With_no_source_answering_it_is_the_computers_clock()
    {
        using var player = Start("nonsense");
        player.Time.Error = TimeSpan.FromDays(3);
        Assert.Equal(player.Time.GetUtcNow().UtcDateTime, player.World.Get<Clock>().Now);
    }

    /// <summary>An application whose sources give these answers, in this order.</summary>
    static Player Start(params string[] answers)
    {
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        _ = Task.Run(async () =>
        {
            foreach (var answer in answers)
            {
                using var client = await server.AcceptTcpClientAsync();
                using var request = new StreamReader(client.GetStream());
                while (await request.ReadLineAsync() is { Length: > 0 })
                    continue;
                await client.GetStream().WriteAsync(Encoding.ASCII.GetBytes("HTTP/1.0 " + answer));
            }
        });
        var player = new Player();
        var sources = string.Join(' ', answers.Select(_ => $"http://{server.LocalEndpoint}/"));
        File.WriteAllText(Path.Combine(player.DataFolder, "settings.json"), $$"""{"clock.sources": "no-address {{sources}}"}""");
        player.Restart();
        return player;
    }
}
