/*
 * Loads the presets, finds one by its position from 1 and copies it into a shift. Waiting time,
 * first customers and interval are taken as they are, but patience is drawn from ranges, so
 * applying a preset twice can give different values. Order density is not written to the shift:
 * GetOrderDensity draws a new one for its caller.
 */
namespace LadleLane.Game.QekLevelEditor;

/// <summary>The presets that fill in a shift's customer timing with one click.</summary>
public sealed class DifficultyPresetData
{
    public List<DifficultyPreset> presets = [];

    public static DifficultyPresetData Load() => Content.Load<DifficultyPresetData>("editor/presets.json");

    public DifficultyPreset GetPreset(int presetNo) => presets.Entry(presetNo, "difficulty preset");
}

/// <summary>How busy and how patient a shift's customers are.</summary>
public sealed class DifficultyPreset
{
    public float orderDensityMin, orderDensityMax;
    public float initWait;
    public int initCustomers;
    public int customerPatientMin, customerPatientMax;
    public float customerPatientRandomnessMin, customerPatientRandomnessMax;
    public float generationInterval;

    public void Apply(LevelData levelData)
    {
        levelData.initWait = initWait;
        levelData.initCustomers = initCustomers;
        levelData.customerPatient = Dice.Range(customerPatientMin, customerPatientMax);
        // The cast drops what lies beyond two decimals: 0.237 becomes 23, then 0.23.
        levelData.customerPatientRandomness = (int)(Dice.Range(customerPatientRandomnessMin, customerPatientRandomnessMax) * 100) / 100f;
        levelData.generationInterval = generationInterval;
    }

    public float GetOrderDensity() => Dice.Range(orderDensityMin, orderDensityMax);
}
