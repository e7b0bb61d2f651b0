/*
 * Gathers the body that QuivenConfig.PullFromNet writes as JSON. Values with an initializer are
 * read once, at construction; Properties builds a new array at each read.
 */
using System.Text.Json.Serialization;

namespace Quiven;

/// <summary>What the remote-configuration service is told about the player, to choose the settings by.</summary>
public sealed class SendConfig
{
    public int NumberOfVideo { get; } = PlayerParams.InterstitialAdCount + PlayerParams.RewardAdCount;

    public int Level { get; } = PlayerParams.MaxPassedLevel;

    /// <summary>
    /// Whole seconds, cut rather than rounded: 1999 milliseconds give 1.
    /// </summary>
    [JsonPropertyName("createdDate")]
    public long CreatedDate { get; } = FDeviceInfo.FirstLogInMillis / 1000;

    /// <summary>
    /// Comes from the last reply applied, which may be one saved by an earlier run.
    /// </summary>
    [JsonPropertyName("runningABTesting")]
    public string? RunningAbTesting { get; } = QuivenConfig.RunningAbTesting;

    [JsonPropertyName("properties")]
    public ConfigObject[] Properties =>
    [
        new("deviceName", FDeviceInfo.DeviceName),
        new("numberOfVideos", $"{NumberOfVideo}"),
        new("platform", FDeviceInfo.Platform),
        new("appversion", FDeviceInfo.AppVersion),
        new("level", $"{Level}"),
    ];

    [JsonPropertyName("abTestingConfigs")]
    public IReadOnlyList<ConfigObject> AbTestingConfigs { get; } = QuivenConfig.TestingConfigs;
}
