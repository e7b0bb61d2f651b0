namespace Obrindel;

/// <summary>The young, the mother that bursts into two of them, and the boss.</summary>
public enum SpiderType { mini, spider, bigSpider }
