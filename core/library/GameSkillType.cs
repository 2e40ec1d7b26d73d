namespace ZimoCore.Library;

/// <summary>What a game lets a child practise.</summary>
public enum GameSkillType
{
    GrossMotor = 1,
    FineMotor = 2,
    Coordination = 3,
    Exploring = 4,
    Visual = 5,
    Creativity = 6,
    Imagination = 7,
    Emotion = 8,
    ProblemSolving = 9,
}
