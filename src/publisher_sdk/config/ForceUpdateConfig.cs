namespace Quiven;

/// <summary>The update popup's settings: the version it insists on, the one it suggests, and where to get them.</summary>
public sealed class ForceUpdateConfig : QuivenConfig
{
    public string f_core_popupUpdate_url_store_android = "";
    public string f_core_popupUpdate_url_store_ios = "";
    public string f_core_popupUpdate_minVersion_android = "";
    public string f_core_popupUpdate_minVersion_ios = "";
    public string f_core_popupUpdate_targetVersion_android = "";
    public string f_core_popupUpdate_targetVersion_ios = "";
}
