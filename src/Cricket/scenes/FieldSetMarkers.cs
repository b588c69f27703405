using Cricket.Field.FieldSets;
using Engine;

namespace Cricket.Scenes;

/// <summary>
/// The 225 field-set markers ("FieldRestriction{set}_Fielder{n}") under one parent, placed from the field
/// set catalogue. The match controller reads them once when the scene starts.
/// </summary>
public static class FieldSetMarkers
{
    public const string ParentName = "FieldRestrictions";

    public static void Build()
    {
        FieldSetCatalogue catalogue = FieldSetCatalogue.Current;
        var parent = new GameObject(ParentName);
        for (int k = 1; k <= FieldSetCatalogue.SetCount; k++)
            for (int i = 1; i <= FieldSetCatalogue.FielderCount; i++)
            {
                var marker = new GameObject(FieldSetCatalogue.MarkerName(k, i));
                marker.transform.SetParent(parent.transform, false);
                marker.transform.localPosition = catalogue.Position(k, i);
            }
    }
}
