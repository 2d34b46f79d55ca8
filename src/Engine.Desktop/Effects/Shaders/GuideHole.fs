// The guide's cover: the picture as usual, except inside a round hole (screen pixels).
uniform vec2 center;
uniform float radius;

void main()
{
    vec4 c = texture(texture0, fragTexCoord) * colDiffuse * fragColor;
    float d = distance(gl_FragCoord.xy, center);
    c.a *= smoothstep(radius - 1.5, radius + 1.5, d);
    finalColor = c;
}
