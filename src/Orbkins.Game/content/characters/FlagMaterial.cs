namespace KVR.Content;

/// <summary>The properties of a body material that say which flag it wears and how the flag lies.</summary>
public static class FlagMaterial
{
    const string FlagTexture = "_FlagTex";

    extension(Material material)
    {
        public Texture? Flag
        {
            get => material.GetTexture(FlagTexture);
            set => material.SetTexture(FlagTexture, value);
        }

        public Vector2 FlagOffset
        {
            get => new(material.GetFloat("_UVOffsetX"), material.GetFloat("_UVOffsetY"));
            set => material.SetFloat("_UVOffsetX", value.X).SetFloat("_UVOffsetY", value.Y);
        }

        public Vector2 FlagTiling
        {
            get => new(material.GetFloat("_FlagTexTilingX"), material.GetFloat("_FlagTexTilingY"));
            set => material.SetFloat("_FlagTexTilingX", value.X).SetFloat("_FlagTexTilingY", value.Y);
        }

        /// <summary>A flag without a picture bares the body and leaves the placement as it was.</summary>
        public void Wrap(CountryFlag? flag)
        {
            material.Flag = flag?.flagSprite?.Texture;
            if (flag?.flagSprite is null)
                return;

            material.FlagOffset = flag.uvOffset;
            material.FlagTiling = flag.texTiling;
            material.SetFloat("_UVScale", flag.uvScale)
                .SetFloat("_WarpAmount", flag.warpAmount)
                .SetFloat("_WarpFactor", flag.warpFactor)
                .SetFloat("_WarpOffset", flag.warpOffset);
        }
    }
}
