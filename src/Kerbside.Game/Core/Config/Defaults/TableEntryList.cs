namespace Kerbside.Game;

/// <summary>The rows of a table of remote defaults.</summary>
public sealed class TableEntryList : List<TableEntry>;
