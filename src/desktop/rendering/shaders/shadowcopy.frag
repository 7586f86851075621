// Each texel takes the depth of the same texel of the other map, whatever was there.
uniform sampler2D depths;

void main()
{
    gl_FragDepth = texelFetch(depths, ivec2(gl_FragCoord.xy), 0).r;
}
