using Ladrune.Services;

namespace Ladrune.Tests.Services;

public sealed class ClassStoreSettingsTests : IDisposable
{
    const string Print = "5139223D5AA81A6525E82C4B40089D5F82A08B6685362DDF653207804DB63F3E";

    readonly DataFolder folder = new(Directory.CreateTempSubdirectory("ladrune-").FullName);

    public void Dispose() => Directory.Delete(folder.Path, recursive: true);

    [Theory]
    [InlineData("{}", null, null)]
    [InlineData($$"""{"store.server": "https://aula3.school.example:8443 {{Print}}"}""", "https://aula3.school.example:8443/", null)]
    [InlineData($$"""{"store.server": "https://10.0.0.5:8443 51:39:22:3D:5A:A8:1A:65:25:E8:2C:4B:40:08:9D:5F:82:A0:8B:66:85:36:2D:DF:65:32:07:80:4D:B6:3F:3E"}""", "https://10.0.0.5:8443/", null)]
    [InlineData("""{"store.server": "http://127.0.0.1:8080"}""", "http://127.0.0.1:8080/", null)]
    [InlineData("""{"store.server": "https://aula3.school.example:8443"}""", null, null)]
    [InlineData($$"""{"store.server": "http://aula3.school.example:8080 {{Print}}"}""", null, null)]
    [InlineData($$"""{"store.server": "aula3:8443 {{Print}}"}""", null, null)]
    [InlineData("""{"store.host": "db.school.example", "store.password": "p"}""", null, "\"store.server\"")]
    [InlineData("""{"store.url": "postgresql://ladrune_class:aula%203B%40x@db.school.example/clase"}""", null, "\"store.server\"")]
    public async Task The_settings_name_the_class_server_by_its_address_and_fingerprint_or_say_what_to_set_in_place_of_postgresql(string settings, string? address, string? problem)
    {
        File.WriteAllText(folder.File("settings.json"), settings);
        var worker = new Worker();
        var server = ClassStore.ServerOf(new Settings(folder, new Log(folder, worker)), out var said);

        // What the log writes of a refused setting is written before the folder goes.
        await worker.Queue(() => true);
        Assert.Equal(address, server?.Address.ToString());
        if (problem is null)
            Assert.Null(said);
        else
            Assert.Contains(problem, said);
        if (server is { Address.Scheme: "https" } secure)
            Assert.Equal(Print, Convert.ToHexString(secure.Fingerprint!));
    }
}
