using System.Numerics;

namespace Engine;

public enum PrimitiveShape { Box, Sphere, Cylinder, Capsule, Plane, Disc, Ring, Custom }
