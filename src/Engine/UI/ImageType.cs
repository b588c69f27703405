namespace Engine;

public enum ImageType { Simple, Sliced, Filled }
