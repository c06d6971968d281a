namespace Kestmoor.Game;

/// <summary>Evolution fragments, one kind for each unit. The names are part of stored keys and of the cloud document.</summary>
public enum FragmentType
{
    Maria = 0,
    Windfeather = 1,
    Luna = 2,
    Shadowhawk = 3,
    Grandsir = 4,
    Diesel = 5,
    Larsen = 6,
    Rigby = 7,
    Celestria = 8,
    Godric = 9,
    Frostfire = 10,
    Drakthor = 11,
    Pyralis = 12,
    Zadak = 13,
    Zephyr = 14,
    Nezuko = 15,
    Jax = 16,
    General_Grayson = 17,
    Leonidas = 18,
    Aetherantler = 19,
    Solguard = 20,
    Sigen = 21,
    Turret_1_CrossBow = 22,
    Turret_2_Cannon = 23,
    Turret_3_GatlingGun = 24,
    Turret_4_IceCannon = 25,
    IceDragon = 26,
}
