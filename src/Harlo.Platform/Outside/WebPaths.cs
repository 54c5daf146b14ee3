namespace Harlo.Platform.Outside;

/// <summary>What the game asks its web host for.</summary>
public static class WebPaths
{
    /// <summary>This build's number, which the lobby compares with the one published at <see cref="VersionAndCoupon"/>.</summary>
    public const int BuildVersion = 112;

    public const string Timer = "/timer.php";
    public const string VersionAndCoupon = "/CoupneGate.php";
    public const string ServerDay = "/testtest.php";
    public const string Hour = "/hour";
    public const string UtcTime = "/TimeService/TimeService.asmx/getUTCTime";
    public const string PrivacyPage = "/App-Privacy-Policy-HSN.html";
}
