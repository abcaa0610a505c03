namespace com.nelo.core.platform;

/// <summary>The shape of a <see cref="Mask"/>.</summary>
public enum MaskType
{
    MASK_TYPE_NONE,
    MASK_TYPE_RECT,
    MASK_TYPE_CIRCLE,
}
