namespace Kestrune.Content.City;

/// <summary>What a block is built with.</summary>
public enum District
{
    Towers,
    Plaza,
    Shops,
    Flats,
    Houses,
    Warehouses,
    Park,
    Stadium,
    Fair,
    FreightYard,
}
