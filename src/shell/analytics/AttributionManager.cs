namespace Pellivane.Shell;

/// <summary>Posts events to the attribution service, each by the token that the settings give for its name.</summary>
public sealed class AttributionManager : PersistentManager<AttributionManager>
{
    public void AD_PostEvent_inters_show() => PostEvent(TokenOf("aj_inters_show"));
    public void AD_PostEvent_inters_displayed() => PostEvent(TokenOf("aj_inters_displayed"));
    public void AD_PostEvent_rewarded_show() => PostEvent(TokenOf("aj_rewarded_show"));
    public void AD_PostEvent_rewarded_displayed() => PostEvent(TokenOf("aj_rewarded_displayed"));
    public void AD_PostEvent_level_achieved() => PostEvent(TokenOf("aj_level_achieved"));
    public void AD_PostEvent_level_fail() => PostEvent(TokenOf("aj_level_fail"));

    public void PostEvent(string token) => Platform.Attribution.Track(token);

    /// <summary>An event that has no token goes by its name.</summary>
    static string TokenOf(string name) => Settings.AttributionTokens.GetValueOrDefault(name, name);
}
