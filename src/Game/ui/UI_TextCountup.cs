using System.Globalization;
using System.Reflection;
using BingoTrails.Engine;
using BingoTrails.Progression;
using BingoTrails.Round;

namespace BingoTrails.UI;

/// <summary>
/// A number on a results panel that counts up to its value one step a frame, in one of six layouts. The value comes
/// from code or, by name, from the last round's results. The text is rewritten only when the number moved.
/// </summary>
public sealed class UI_TextCountup : Component
{
    public enum Format { Integer = 0, Cash = 1, TimeFloat = 2, IntOutOfInt = 3, Cardinal = 4, IntMultiplier = 5 }

    /// <summary>What a results name that matches no field of the asked type reads as.</summary>
    public const int MissingInt = 88888;
    public const float MissingFloat = 99999f;

    public Text? text;
    public Text? tmProText;
    public Format format = Format.Integer;
    public OvUtils.TimeStringFormat timeStringFormat = OvUtils.TimeStringFormat.Format_0_0;
    public string variable = "";
    public string outOfVariable = "";
    public string cashString = "$";
    public bool firstTime;
    public bool active;
    public int currentValue, toValue;
    public int outOfValue;
    public float currentValueF, toValueF;

    // The results' fields never change, so each name is looked up once for the whole run.
    private static readonly Dictionary<string, FieldInfo?> FieldsByName = new();
    private static readonly FieldInfo[] ResultFields = typeof(LevelCompleteStats)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .OrderBy(f => f.MetadataToken)
        .ToArray();

    protected override void Start()
    {
        firstTime = true;
        active = false;
    }

    public void Init(int _initialValue, int _toValue)
    {
        currentValue = _initialValue;
        toValue = _toValue;
        active = true;
    }

    public void Init(float _initialValueF, float _toValueF)
    {
        currentValueF = _initialValueF;
        toValueF = _toValueF;
        active = true;
    }

    /// <summary>
    /// Counts from 0 to the results field named <see cref="variable"/>. Both targets are read, so a text bound to an
    /// int field carries the float sentinel, which its integer layout never shows, and the other way round.
    /// </summary>
    public void InitUsingVariable()
    {
        currentValue = 0;
        currentValueF = 0;
        toValue = GetVariableValueInt();
        toValueF = GetVariableValueFloat();
        active = true;
        if (format == Format.IntOutOfInt) outOfValue = GetVariableValueInt2();
    }

    public void ClearText() => WriteText("");

    public int GetVariableValueInt() => ReadInt(variable);

    public float GetVariableValueFloat() =>
        FieldNamed(variable) is { } f && f.FieldType == typeof(float) ? (float)f.GetValue(null)! : MissingFloat;

    public int GetVariableValueInt2() => ReadInt(outOfVariable);

    private static int ReadInt(string name) =>
        FieldNamed(name) is { } f && f.FieldType == typeof(int) ? (int)f.GetValue(null)! : MissingInt;

    private static FieldInfo? FieldNamed(string name)
    {
        if (FieldsByName.TryGetValue(name, out var cached)) return cached;
        var found = Array.Find(ResultFields, f => f.Name == name);
        FieldsByName[name] = found;
        return found;
    }

    protected override void Update()
    {
        if (!active) return;
        bool changed = format == Format.TimeFloat
            ? OvUtils.UpdateFloatIncrementer(ref currentValueF, toValueF)
            : OvUtils.UpdateIntIncrementer(ref currentValue, toValue);
        if (firstTime)
        {
            firstTime = false;
            WriteText(CurrentText());
        }
        else if (changed) WriteText(CurrentText());
    }

    private string CurrentText()
    {
        var inv = CultureInfo.InvariantCulture;
        return format switch
        {
            Format.Cash => cashString + currentValue.ToString(inv),
            Format.TimeFloat => OvUtils.FloatToTimeString(currentValueF, timeStringFormat),
            Format.IntOutOfInt => currentValue.ToString(inv) + "/" + outOfValue.ToString(inv),
            Format.Cardinal => OvUtils.GetCardinalString(currentValue),
            Format.IntMultiplier => "x" + currentValue.ToString(inv),
            _ => currentValue.ToString(inv),
        };
    }

    private void WriteText(string s)
    {
        if (text != null) text.Value = s;
        if (tmProText != null) tmProText.Value = s;
    }
}
