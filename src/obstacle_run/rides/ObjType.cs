namespace Vorpane;

/// <summary>The kinds of pooled object. A text is one of the rides' speed lines.</summary>
public enum ObjType { Text }
