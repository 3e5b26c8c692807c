namespace Quelt.Puzzles;

/// <summary>A bottle that goes on a stand.</summary>
public class VisualObject_PerfumeBottle : VisualObject_SocketItem_base;
