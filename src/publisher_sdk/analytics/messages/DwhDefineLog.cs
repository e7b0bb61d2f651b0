/*
 * Carries a type and a text of the game's choosing to its own path, after CheckString has logged
 * and cut overlong values.
 */
namespace Quiven;

/// <summary>A report of a game's own devising.</summary>
public sealed class DwhDefineLog : DwhMessage
{
    public readonly string type, jsonContent;

    public DwhDefineLog(string? type, string? jsonContent, long now) : base(now)
    {
        this.type = CheckString(type, nameof(type), 30);
        this.jsonContent = CheckString(jsonContent, nameof(jsonContent), 2000);
    }

    public override string GetAPI() => "/define-log";
}
