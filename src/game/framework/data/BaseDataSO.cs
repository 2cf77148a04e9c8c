namespace Data.Base;

/// <summary>The base of the data assets: records that the content makes and that live for the whole run.</summary>
public abstract class BaseDataSO
{
    protected GameData gameData = null!;

    public abstract void ResetData();

    public void SaveData() => SaveFile.Write(this);

    public void LoadData() => SaveFile.ReadInto(this);

    public bool IsUserAlreadyHaveThisData() => File.Exists(SaveFile.PathOf(this));
}
