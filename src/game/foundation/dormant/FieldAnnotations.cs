namespace Cordon.Game;

/// <summary>Gives a field a display label and, unless both ends are -1, a range. No annotation has any effect at run time.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class CNNameAttribute(string lable, float min = -1, float max = -1) : Attribute
{
    public readonly string lable = lable;
    public readonly float min = min;
    public readonly float max = max;
}

/// <summary>Marks a field as not to be shown.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class HideAttribute : Attribute;

/// <summary>Marks a field as mattering only while a flag is set, or clear.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class VisibilityWithBoolAttribute(string boolName, bool isShowWithTrue = true) : Attribute
{
    public readonly string boolName = boolName;
    public readonly bool isShowWithTrue = isShowWithTrue;
}

/// <summary>Marks a field as mattering only while several flags are set, or clear.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class VisibilityWithBoolsAttribute(bool isShowWithTrue, params string[] boolNames) : Attribute
{
    public readonly bool isShowWithTrue = isShowWithTrue;
    public readonly string[] boolNames = boolNames;
}

/// <summary>Marks a field as mattering only while an enumeration field holds one of some values, or none of them.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class VisibilityWithEnumAttribute(string enumName, bool isShowWithEqual, params int[] enumIndexs) : Attribute
{
    public readonly string enumName = enumName;
    public readonly bool isShowWithEqual = isShowWithEqual;
    public readonly int[] enumIndexs = enumIndexs;
}

/// <summary>Marks a field as depending on both a flag and an enumeration field.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class VisibilityWithBoolAndEnumAttribute(
    string boolName, bool isShowWithTrue, string enumName, bool isShowWithEqual, params int[] enumIndexs) : Attribute
{
    public readonly string boolName = boolName;
    public readonly int[] enumIndexs = enumIndexs;
    public readonly string enumName = enumName;
    public readonly bool isShowWithEqual = isShowWithEqual;
    public readonly bool isShowWithTrue = isShowWithTrue;
}
