/*
 * Checks how ServiceSettingsFile.Load treats a settings file that is absent, partly filled or
 * unreadable. xUnit makes a new instance of the class for each case, so each has its own temp
 * folder and log, and Dispose deletes the folder afterwards.
 */
using Podium.Engine;

namespace Podium.Game.Tests.Services;

public sealed class ServiceSettingsFileTests : IDisposable
{
    private readonly string dir = Directory.CreateTempSubdirectory("podium-settings-").FullName;
    private readonly EngineLog log = new();
    private string File_ => Path.Combine(dir, ServiceSettings.FileName);

    public void Dispose() => Directory.Delete(dir, recursive: true);

    [Fact]
    public void Missing_file_is_written_with_defaults_banner_and_interstitial_on()
    {
        var settings = ServiceSettingsFile.Load(dir, log);
        Assert.True(settings.UseBanner && settings.UseInterstitial && !settings.UseRewarded && !settings.UseAppOpenAd);
        var written = File.ReadAllText(File_);
        Assert.Contains("\"useBanner\": true", written);
        Assert.Contains("\"remoteConfigAddress\": \"\"", written);
    }

    [Fact]
    public void Player_switches_ads_off_in_the_file()
    {
        // The // comment and the trailing comma are not strict JSON, so this also holds the loader
        // to accepting hand-edited files.
        File.WriteAllText(File_, "{ \"useBanner\": false, \"useInterstitial\": false, // no ads\n \"publisherId\": \"me\", }");
        var settings = ServiceSettingsFile.Load(dir, log);
        Assert.False(settings.UseBanner);
        Assert.False(settings.UseInterstitial);
        Assert.Equal("me", settings.PublisherId);
        // A key the file leaves out keeps its default.
        Assert.Equal(new ServiceSettings().PrivacyPolicyAddress, settings.PrivacyPolicyAddress);
    }

    /// <summary>
    /// The cases fail at different depths: no JSON, JSON whose root is no object, and an object
    /// with text where a bool belongs.
    /// </summary>
    [Theory]
    [InlineData("not json at all")]
    [InlineData("[1, 2]")]
    [InlineData("{ \"useBanner\": \"sometimes\" }")]
    public void Unreadable_file_is_set_aside_and_the_defaults_used(string content)
    {
        File.WriteAllText(File_, content);
        var warnings = new List<string>();
        // Subscribed before Load, which raises the warning while it runs.
        log.Written += (level, line) => { if (level == LogLevel.Warning) warnings.Add(line); };
        var settings = ServiceSettingsFile.Load(dir, log);
        Assert.True(settings.UseBanner);
        Assert.Equal(content, File.ReadAllText(File_ + ".bad"));
        Assert.Single(warnings, w => w.Contains("set aside"));
        Assert.Empty(log.Errors);
    }
}
