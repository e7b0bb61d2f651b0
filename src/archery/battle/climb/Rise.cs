namespace Tesmarin;

/// <summary>Watches a flag, to act once each time that it is raised.</summary>
struct Rise
{
    bool was;

    public bool Of(bool flag)
    {
        var rose = flag && !was;
        was = flag;
        return rose;
    }
}
