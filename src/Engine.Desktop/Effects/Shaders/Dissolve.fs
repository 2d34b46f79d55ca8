// A picture eaten away by noise: where the noise is below amount it is gone; a glowing rim runs
// along the edge. The noise follows the picture (cells of about 40 of its pixels).
uniform float amount;
uniform vec2 size;

void main()
{
    vec4 c = texture(texture0, fragTexCoord) * colDiffuse * fragColor;
    vec2 p = pictureCoord(gl_FragCoord.xy) * size / 40.0;
    float n = 0.65 * noise(p, vec2(0.0)) + 0.35 * noise(p * 2.7 + 11.0, vec2(0.0));
    n = smoothstep(0.2, 0.8, n);
    if (n < amount) discard;
    float rim = (1.0 - smoothstep(0.0, 0.07, n - amount)) * step(0.001, amount);
    c.rgb = mix(c.rgb, vec3(1.0, 0.55, 0.15), rim);
    finalColor = c;
}
