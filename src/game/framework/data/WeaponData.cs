using Data.Base;

namespace Data;

/// <summary>A weapon's vital numbers, for designers. The rules do not read it.</summary>
public sealed class WeaponData : BaseDataSO
{
    public WeaponType WeaponType;
    public float ReloadTime;
    public float ShootingIntervalTime;
    public float Range;
    public float Damage;
    public int BulletAmount;

    public override void ResetData() { }
}
