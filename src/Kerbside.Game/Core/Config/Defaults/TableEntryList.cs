namespace Kerbside.Game;

public sealed class TableEntryList : List<TableEntry>;
