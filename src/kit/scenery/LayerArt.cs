/*
 * Names the drawings that SceneryLayer.Paint loads and recolours, each as the sheet's path plus an
 * id, so Hills is kit/scenery/layers#hills.
 */
namespace Pellivane.Kit;

/// <summary>The stock of strips that a <see cref="SceneryLayer"/> can show.</summary>
public static class LayerArt
{
    const string Sheet = "kit/scenery/layers#";

    /// <summary>
    /// These are constants, so their values are compiled into the code that uses them, and other
    /// assemblies must be rebuilt when an id changes.
    /// </summary>
    public const string Hills = Sheet + "hills";
    public const string Dunes = Sheet + "dunes";
    public const string Mountains = Sheet + "mountains";
    public const string Peaks = Sheet + "peaks";
    public const string Volcano = Sheet + "volcano";
    public const string Mesas = Sheet + "mesas";
    public const string Pines = Sheet + "pines";
    public const string SnowyPines = Sheet + "snowy-pines";
    public const string Trees = Sheet + "trees";
    public const string Palms = Sheet + "palms";
    public const string Cacti = Sheet + "cacti";
    public const string City = Sheet + "city";
    public const string Pillars = Sheet + "pillars";
    public const string Factory = Sheet + "factory";
    public const string Castle = Sheet + "castle";
    public const string Ruins = Sheet + "ruins";
    public const string Blocks = Sheet + "blocks";
    public const string BlockTrees = Sheet + "block-trees";
    /// <summary>
    /// Serves as floor or roof: a layer with Hanging set draws it upside down.
    /// </summary>
    public const string Cave = Sheet + "cave";
    public const string Crystals = Sheet + "crystals";
    /// <summary>
    /// The strip slides by itself only where the layer sets Drift, as Beach does.
    /// </summary>
    public const string Sea = Sheet + "sea";
}
