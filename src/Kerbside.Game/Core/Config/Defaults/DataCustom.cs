namespace Kerbside.Game;

/// <summary>A settings asset whose record is the built-in default of a remote key.</summary>
public abstract class DataCustom
{
    public abstract object GetData();
}

/// <inheritdoc cref="DataCustom"/>
public abstract class DataCustom<T> : DataCustom where T : class
{
    public required T Data;

    public override object GetData() => Data;

    /// <summary>Puts the record on the clipboard, ready to paste into the remote settings.</summary>
    public void CopyData() => Application.Platform.Clipboard = Json.Write(Data);
}
