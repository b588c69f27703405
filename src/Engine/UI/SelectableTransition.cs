namespace Engine;

public enum SelectableTransition { None, ColorTint }
