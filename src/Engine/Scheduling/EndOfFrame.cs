namespace Engine;

public class EndOfFrame { }
