/*
 * Checks that private settings stay out of whatever the game writes. A loopback server stands in
 * for the online services and quotes the key and token back in several shapes, while the game
 * fetches, logs and tracks as usual. The log and the files of the analytics folder are then
 * searched for one marker that the secrets have in common. A second test does the same for a
 * settings file that cannot be parsed.
 */
namespace Kerbside.Game.Tests;

/// <summary>No key or token reaches the log or an analytics file, whoever quotes it.</summary>
public class SecretTests
{
    private const string Mark = "s3cr";
    /// <summary>
    /// The slash and plus change when escaped, giving "s3cret%2Fkey%2B1", but the leading "s3cr"
    /// survives, so one search for the mark finds both forms.
    /// </summary>
    private const string Key = Mark + "et/key+1";
    private const string Token = Mark + "et-token";

    [Fact]
    public void A_server_that_quotes_the_request_back_gives_nothing_away() => Sandbox.Run(game =>
    {
        const string Rates = "/atv2exchangerateapi", Lookup = "/json", Settings = "/settings";
        const string Ok = "HTTP/1.1 200 OK\r\n\r\n";
        using var server = new LoopbackServer();
        game.Device.SetServices(new()
        {
            IpLookupAddress = server.AddressOf("/"),
            IpLookupKey = Key,
            ExchangeRateAddress = server.AddressOf("/"),
            SignInToken = Token,
            CloudProjectId = "kerbside",
            RemoteConfigAddress = server.AddressOf($"{Settings}?key={Mark}"),
            AttributionKey = Mark,
            AttributionAppId = "kerbside",
        });
        // The reply is the request line itself, key included, where a status line belongs, so the
        // fetch fails and its error text is put to the test.
        server.ServeRaw(Settings, $"GET {Settings}?key={Mark} HTTP/1.1\r\n\r\n");
        game.StartServices();
        game.WaitInRealTime(() => game.LogLines.Exists(line => line.Contains("were not fetched")));

        var host = new SceneObject("Host").Add<Graphic>();
        string quote = $"{Key} {Uri.EscapeDataString(Key)} {Token}";
        // In order: no status line at all, a refusal with the secrets in its reason phrase, a
        // success whose body is not JSON, and valid JSON that carries the token in a date field
        // and has no rate for EUR.
        string[] answers =
        [
            $"{quote}\r\n\r\n",
            $"HTTP/1.1 403 {quote}\r\n\r\n{Key}",
            $"{Ok}{Key} {Uri.EscapeDataString(Key)} {Token}",
            $$"""{{Ok}}{ "data": { "lastUpdated": "{{Token}}", "rates": { "USD": 2 } } }""",
        ];
        foreach (string answer in answers)
        {
            server.ServeRaw(Rates, answer);
            var conversion = QorCurrencyExchange.ConvertToUSDAsync(1, "EUR");
            game.WaitInRealTime(() => conversion.IsCompleted);

            server.ServeRaw(Lookup, answer);
            // Lines logged so far are skipped below, otherwise the "json:" line of an earlier
            // answer would end the wait too soon.
            int logged = game.LogLines.Count;
            IPDetector.Instance.RequestIP(host);
            game.WaitInRealTime(() => game.LogLines.Skip(logged).Any(line => line.StartsWith("json:")));
        }

        AppsFlyerInitModule.FromSettings(ServiceSettings.Current).CreateComponent(Initialiser.Ins!);
        new SceneObject("Tracking").Add<TrackingManager>();
        game.WaitUntil(() => TrackingManager.ConversionDataSuccess);
        new FirebaseMessages().Init();
        ((LocalPush)OutsideServices.Push).Register(Token);
        FirebaseAnalytics.Track("probe");

        Assert.DoesNotContain(game.LogLines, line => line.Contains(Mark));
        // Shows that events were tracked at all, so that the search of the files has something to
        // say.
        Assert.NotEmpty(game.AnalyticsEvents);
        Assert.All(Directory.GetFiles(JsonLinesFile.Folder), file => Assert.DoesNotContain(Mark, File.ReadAllText(file)));
    });

    [Fact]
    public void Unreadable_settings_are_reported_by_line_and_not_quoted() => Sandbox.Run(game =>
    {
        File.WriteAllText(game.Device.PathOf(ServiceSettings.FileName), $"{{\n\"RequiresConsent\": tru,\n\"SignInToken\": \"{Token}\" }}");

        Assert.Empty(ServiceSettings.Current.SignInToken);
        Assert.Contains(game.LogLines, line => line.EndsWith("see line 2."));
        Assert.DoesNotContain(game.LogLines, line => line.Contains(Mark));
    });
}
