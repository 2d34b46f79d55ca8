// What lies behind a picture, blurred: texture0 is a copy of the frame drawn so far, sampled at the
// fragment's screen position (fragTexCoord); radius in screen pixels; tinted by the picture's colour.
uniform vec2 texel;
uniform float radius;

void main()
{
    vec3 sum = vec3(0.0);
    float weights = 0.0;
    for (int y = -3; y <= 3; y++)
    {
        for (int x = -3; x <= 3; x++)
        {
            vec2 o = vec2(float(x), float(y)) / 3.0;
            float w = exp(-2.0 * dot(o, o));
            sum += texture(texture0, fragTexCoord + o * radius * texel).rgb * w;
            weights += w;
        }
    }
    vec4 tint = colDiffuse * fragColor;
    finalColor = vec4(sum / weights * tint.rgb, tint.a);
}
