/*
 * Gives VQ_PuzzleData a base that adds nothing to SavedRecord.
 */
namespace Grimwick.Puzzles;

public class PuzzleRememberData_base : SavedRecord;
