using System.Numerics;

namespace Cricket.Field.FieldSets;

/// <summary>One field set as authored for a right-handed striker: nine fielder places, numbered 1 to 9.</summary>
public sealed class FieldSet
{
    private readonly Vector3?[] _positions = new Vector3?[FieldSetCatalogue.FielderCount + 1];
    private readonly string[] _names = new string[FieldSetCatalogue.FielderCount + 1];

    public FieldSet(int number, string name)
    {
        Number = number;
        Name = name;
        Array.Fill(_names, "");
    }

    public int Number { get; }
    public string Name { get; }

    /// <summary>True when the fielder's place came from the data; otherwise he stands at the default place.</summary>
    public bool IsAuthored(int fielder) => _positions[fielder] is not null;

    /// <summary>The authored place, or the safe default place of that fielder.</summary>
    public Vector3 Position(int fielder) => _positions[fielder] ?? FieldSetCatalogue.DefaultPosition(fielder);

    /// <summary>The cricket name of the place ("first slip", "long-on"), empty when none was given.</summary>
    public string PositionName(int fielder) => _names[fielder];

    /// <summary>Puts a fielder (1 to 9) at a place; a fielder already placed keeps his first place.</summary>
    public bool Place(int fielder, Vector3 position, string positionName = "")
    {
        if (fielder < 1 || fielder > FieldSetCatalogue.FielderCount || _positions[fielder] is not null) return false;
        _positions[fielder] = position;
        _names[fielder] = positionName;
        return true;
    }
}
