namespace Mirelund;

/// <summary>What a configuration table does with a row whose key an earlier row already holds.</summary>
public enum RepeatedKey
{
    /// <summary>The earlier row stays and the repeat is skipped (with the table's error line, when it has one).</summary>
    KeepFirst,

    /// <summary>The later row replaces the earlier one, without a word.</summary>
    Replace,
}
