// Shimmering air over a picture: texture0 is a copy of the frame with the picture drawn, sampled at
// the fragment's screen position (fragTexCoord) moved by noise. The noise scrolls with the picture's
// scroll offsets and repeats after an offset of 1, so looping scrolls show no seam; power is the
// largest move as a share of the picture's size. The move fades out toward the picture's edges.
uniform vec2 scroll;
uniform float power;
uniform vec2 axisX;
uniform vec2 axisY;
uniform vec2 texel;

void main()
{
    vec2 st = pictureCoord(gl_FragCoord.xy);
    vec2 period = vec2(4.0, 4.0);
    vec2 q = (st + scroll) * period;
    vec2 n = vec2(noise(q, period), noise(q + vec2(1.7, 9.2), period)) - 0.5;
    vec2 edge = smoothstep(0.0, 0.15, st) * smoothstep(0.0, 0.15, 1.0 - st);
    vec2 move = (axisX * n.x + axisY * n.y) * power * edge.x * edge.y;
    vec3 c = texture(texture0, fragTexCoord + move * texel).rgb;
    finalColor = vec4(c, 1.0);
}
