namespace Engine;

public enum CanvasScaleMode { ConstantPixelSize, ScaleWithScreenSize }
