namespace Cricket.Scenes; public static class FieldSetMarkers { /// <summary>Creates the field-set marker objects.</summary>
 public static void Build() { } }
