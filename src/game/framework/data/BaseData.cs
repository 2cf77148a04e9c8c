namespace Data.Base;

/// <summary>The base of the plain records that the game makes as it runs.</summary>
public abstract class BaseData
{
    protected GameData gameData = null!;

    public abstract void ResetData();

    public void SaveData() => SaveFile.Write(this);

    public void LoadData() => SaveFile.ReadInto(this);
}
