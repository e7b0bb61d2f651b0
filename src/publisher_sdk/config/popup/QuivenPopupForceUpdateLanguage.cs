/*
 * Turns each line of the popup's language file into a LocalizeInfo.
 */
namespace Quiven;

/// <summary>The languages that the update popup speaks.</summary>
public static class QuivenPopupForceUpdateLanguage
{
    public static List<LocalizeInfo> Load()
    {
        List<LocalizeInfo> localizeInfos = [];
        // Arguments are evaluated left to right, so a line's words must stand as title, update,
        // cancel.
        DataFile.Each("publisher_sdk/config/popup/languages.txt",
            line => localizeInfos.Add(new(line.Keyword, line.Word(), line.Word(), line.Word())));
        return localizeInfos;
    }
}
