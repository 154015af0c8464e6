/*
 * Numbers the elements; Wood to Dark, less one, are the indexes into ElementMatrix.
 */
namespace Ember.Tables.Monster;

/// <summary>An element.</summary>
public enum M_Attribute
{
    None = 0,
    Wood = 1,
    Water = 2,
    Wind = 3,
    Fire = 4,
    Machinery = 5,
    Thunder = 6,
    Soil = 7,
    Wrestle = 8,
    Light = 9,
    Dark = 10,
    All = 11,
}
